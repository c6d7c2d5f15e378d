/*
 * Plays through the character selection screen by tapping, dragging and zooming, and reads the
 * result from the 3D hero, the ticked tiles and the save. The constructor opens the screen, so
 * each test starts with the hero's entrance just begun.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Stages;
using static Velorn.Tests.Wardrobe.Dressing;

namespace Velorn.Tests.Wardrobe;

public sealed class CharacterSelectionTests : IDisposable
{
    readonly Playthrough game = new();

    public CharacterSelectionTests() => game.Open(GameState.CharacterSelection);

    Node Eye => game.Find("SelectionStage/Camera");
    /// <summary>
    /// Height is left out, so this is the horizontal distance from the origin that zooming changes.
    /// </summary>
    float Distance => (Eye.Position with { Y = 0 }).Length();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChoicesAreShownAndSavedAtOnceAndSurviveAChangeOfGender()
    {
        Assert.Equal((Gender.Boy, "hero_boy"), (SaveStore.CharacterGender, Shown!.Node.Name));
        Assert.Equal(["Gender_Male", "Style_Hair00", "Style_Skin00"], Marked);
        // A ticked tile cannot be chosen again.
        Assert.False(game.CanTap("Gender_Male") || game.CanTap("Style_Hair00"));

        game.Tap("Style_Hair01");
        game.Tap("Style_Skin02");
        Assert.Equal(("#E8772E", "#A86B45"), (PaintOf("Hair"), PaintOf("Skull")));
        game.Tap("Gender_Female");
        Assert.Equal(["Gender_Female", "Style_Hair01", "Style_Skin02"], Marked);
        Assert.Equal(("hero_girl", "#FFC94A", "#A86B45"), (Shown.Node.Name, PaintOf("Hair"), PaintOf("ArmL")));
        // Checked before Done is tapped, since each choice is saved at once.
        Assert.Equal((251, 256, 40), (SaveStore.CharacterHair, SaveStore.CharacterSkin, SaveStore.CurrentVelornCharacter));

        game.Tap("Done");
        game.UntilGame(GameState.MainMenu);
        game.Frames(3);
        Assert.Null(Shown);
        Assert.Null(Scenes.Find("SelectionStage"));
        Assert.Same(Camera.Main, DataManager.Instance.GetInputManager.mainCam);
        Assert.Matches("Character Select.*Girl", File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl")));
    }

    [Fact]
    public void ATapMakesTheHeroGiggleOnceButNotEarlyInItsEntrance()
    {
        game.TapCharacter();
        Assert.Equal(CharacterState.Spawn, Shown!.GetCurrentState());
        game.Wait(0.8);
        // Every round taps twice, but the tap during the laugh must add no sound, so the count is
        // 1 after the first round and 2 after the second.
        for (var giggles = 1; giggles <= 2; giggles++)
        {
            game.TapCharacter();
            game.Wait(0.9);
            Assert.True(Wears("Laughing"));
            game.TapCharacter();
            game.Until(() => Shown.GetCurrentState() == CharacterState.Idle, seconds: 1);
            Assert.Equal(giggles, game.Machine.SoundsPlayed.Count(sound => sound.EndsWith("boy_giggle")));
        }

        Shown.SetState(CharacterState.Despawn);
        game.Until(() => Shown is null, seconds: 1);
    }

    [Fact]
    public void TheStageTurnsAndZoomsWithinBoundsUntilAGenderIsChosen()
    {
        // A drag that starts up here must not turn the stage, while the lower one that follows
        // does.
        game.Drag(new(900, 200), new(1000, 200));
        Assert.Equal(0, Eye.X, 0.01f);
        game.Drag(new(500, 650), new(560, 650));
        Assert.True(Eye.X > 1);

        game.Wheel(40);
        game.Wait(2);
        Assert.Equal(3, Distance, 0.01f);
        // Puts the fingers at 420 and 860. Moving finger 2 to 840 and then 440 shrinks the gap
        // from 440 to 20, which must zoom out from the nearest distance, 3.
        foreach (var finger in (int[])[1, 2])
            game.World.Feed(new(InputKind.Press, new(640 + (finger * 2 - 3) * 220, 650), Finger: finger));
        game.Frames();
        game.World.Feed(new(InputKind.Move, new(840, 650), Finger: 2));
        game.Wait(0.5);
        game.World.Feed(new(InputKind.Move, new(440, 650), Finger: 2));
        game.Wait(1);
        Assert.InRange(Distance, 5, 15);
        foreach (var finger in (int[])[1, 2])
            game.World.Feed(new(InputKind.Release, new(440, 650), Finger: finger));
        game.Wheel(-90);
        game.Wait(2);
        Assert.Equal(15, Distance, 0.01f);

        game.Tap("Gender_Female");
        game.Wait(1);
        // Choosing a gender undoes the turn but keeps the zoom: the camera is straight in front
        // again, still 15 away.
        Assert.Equal((0, 15), (MathF.Round(Eye.X, 2), MathF.Round(Eye.Position.Z, 2)));
    }
}
