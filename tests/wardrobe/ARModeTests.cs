/*
 * Drives the AR screen with a scripted tracker instead of a camera: tests report cards as found,
 * moved or lost and then look at the models, buttons, save data and game state. The constructor
 * leaves the game on the main menu, and each test opens AR itself if it needs it. Tests that leave
 * AR, or never enter it, end in AssertLeftCleanly, which checks that the cameras, the tracker and
 * the shared AR object are as the main menu needs them.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Wardrobe.Ar;
using static Velorn.Tests.Wardrobe.Dressing;

namespace Velorn.Tests.Wardrobe;

public sealed class ARModeTests : IDisposable
{
    readonly ScriptedTracker tracker = new();
    readonly Playthrough game;

    public ARModeTests()
    {
        // The tracker's setup has to go into the game as it is built, so that AR finds the
        // scripted tracker when it opens.
        game = new(tracker.Setup);
        game.Open(GameState.MainMenu);
    }

    static int Models => DataManager.Instance._ARManager.GetActivatedTrackableCount();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(4, false, true)]
    [InlineData(9, true, false)]
    public void AStageCardPlaysItsModelAndOpensItsStage(int stage, bool academy, bool isOpenAfterwards)
    {
        game.ClearStages(3);
        // Stage 4 is made explicitly not done, so the row for card 4 proves a change from false to
        // true. The other rows prove that their cards leave stage 4 alone, and the academy row
        // also that stage 9 gets no mark.
        var next = SaveStore.GetStageSaveData(4);
        next.doneAR = false;
        SaveStore.SetStageSaveData(4, next);
        SaveStore.AcademyMode = academy;

        game.Open(GameState.AR);
        tracker.Report(game, CardEvent.Found, $"stage{stage}");
        // At 1.8 seconds the model is still playing: the state is AR, one model is out and the
        // buttons are hidden. Only after that does the stage open.
        game.Wait(1.8);
        Assert.Equal((GameState.AR, 1), (game.State, Models));
        Assert.False(game.IsVisible("Sprite_Back_Button") || game.IsVisible("Panel_AR_Camera")
            || game.IsVisible("Panel_CharacterChip"));
        game.UntilGame(GameState.Stage2D);
        game.Frames(3);
        Assert.Equal(stage, game.Stages.currentStageId);
        Assert.Equal((isOpenAfterwards, stage == 4),
            (SaveStore.GetStageSaveData(stage).doneAR, SaveStore.GetStageSaveData(4).doneAR));
        AssertLeftCleanly();
    }

    [Fact]
    public void ARefusedCardLeavesTheWayOpenAndTheFirstAcceptedOneStays()
    {
        game.Open(GameState.AR);
        tracker.Report(game, CardEvent.Found, "someone else's code");
        tracker.Report(game, CardEvent.Found, "stage2");
        // Neither the unknown code nor the unreached stage 2 may bring out a model, but the latter
        // must tell the player why.
        Assert.Contains(XmlParserLanguage.GetWord(AR2DUIHandler.StageNotReached), game.Texts);
        Assert.False(Models > 0 || game.IsVisible("Tutorial"));
        tracker.Report(game, CardEvent.Lost, "stage2");

        tracker.Report(game, CardEvent.Found, "character");
        // An accepted card has to clear away the message that the refused one left.
        Assert.False(DialogHandler.Instance.IsShown);
        tracker.Report(game, CardEvent.Lost, "character");
        tracker.Report(game, CardEvent.Found, "stage1");
        // Still one model, and still the hero: the character outlives the loss of its card and
        // keeps the later stage 1 card from taking over.
        Assert.Equal((1, "hero_girl"), (Models, Shown!.Node.Name));
        Assert.True(game.CanTap("Sprite_Back_Button") && game.CanTap("Sprite_Item_Button"));
    }

    [Fact]
    public void TheCharacterFollowsItsCardCanBeWalkedRoundAndAnswersATap()
    {
        game.Open(GameState.AR);
        tracker.Report(game, CardEvent.Found, "character");
        tracker.Report(game, CardEvent.Moved, "character", x: 0.56f);
        game.Wait(2);
        var camera = Camera.Showing(Shown!.Node)!;
        // The reported x is a share of the screen's width, so after two seconds of following, the
        // model must stand within 2 pixels of 0.56 of it.
        Assert.Equal(0.56f * Screen.Width, camera.ToPicture(Shown.Node.WorldPosition).X, 2f);
        // Gives the direction to the camera in the model's own space. Z above 0.9 means within
        // about 26 degrees of the model's +Z axis, and below -0.8 within about 37 degrees of the
        // opposite one, so the drag must bring the camera round by roughly half a turn.
        Vector3 Eye() => Vector3.Normalize(Shown!.Node.ToLocal(camera.Node.WorldPosition));
        Assert.True(Eye().Z > 0.9f);

        game.Drag(new(400, 600), new(800, 600), frames: 60);
        Assert.True(Eye().Z < -0.8f);
        game.TapCharacter();
        game.Until(() => Wears("Laughing"), seconds: 1);
    }

    [Theory]
    [InlineData("Sprite_Back_Button")]
    [InlineData("Sprite_Done_Button")]
    [InlineData("back key")]
    [InlineData("camera failure")]
    [InlineData("camera failure, back key")]
    public void EveryWayOutEndsOnTheMainMenuWithTheCameraOff(string way)
    {
        // The second visit proves that leaving did not spoil anything AR needs to start again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.TapWhenReady("AR");
            tracker.Report(game, CardEvent.Found, "character");
            game.TapWhenReady("Sprite_Character_Button", seconds: 1);
            // The text of the row picks the steps. "camera failure, back key" reports the failure
            // and then goes back, "camera failure" alone taps Done_Button, and a plain name such
            // as Sprite_Back_Button is itself what gets tapped.
            if (way.Contains("camera failure"))
                tracker.Report(game, CardEvent.CameraFailed);
            if (way.Contains("back key"))
                game.Back();
            else
                game.Tap(way == "camera failure" ? "Done_Button" : way);
            game.Until(() => game.State == GameState.MainMenu, seconds: 0.2);
            game.Frames(3);
            Assert.Null(Shown);
            Assert.False(DialogHandler.Instance.IsShown);
            AssertLeftCleanly();
        }
    }

    [Fact]
    public void TrackablesHiddenBeforeTheirSwapLeaveTheInputsCamerasAlone()
    {
        // The node is hidden before any frame has run, so the handler goes inactive without having
        // swapped the cameras. It must not "restore" them either.
        Template.Spawn(new Node("PreDefineMarker").With(new ARTrackableHandler())).Active = false;
        game.Frames(3);
        AssertLeftCleanly();
    }

    [Fact]
    public void ASecondScreenOrReceiverRemovesItselfAndLeavesTheFirstAtWork()
    {
        game.Open(GameState.AR);
        // Taken before the spares appear, to show afterwards that neither of them replaced the
        // instance in use.
        var (screen, receiver) = (AR2DUIHandler.Instance, ArSdkHandler.Instance);
        var spares = new[] { new Node("SpareScreen").With(new AR2DUIHandler()), new Node("SpareReceiver").With(new ArSdkHandlerEx()) };
        Array.ForEach(spares, spare => Template.Spawn(spare));
        game.Frames(3);
        Assert.All(spares, spare => Assert.True(spare.IsGone));
        Assert.Equal((screen, receiver), (AR2DUIHandler.Instance, ArSdkHandler.Instance));

        // The spare's going must not have taken the AR object, the models or the panel with it.
        tracker.Report(game, CardEvent.Found, "character");
        Assert.Equal((true, 1), (tracker.IsOn, Models));
        Assert.True(game.CanTap("Sprite_Item_Button"));
    }

    [Theory]
    [InlineData(45, 45)]
    [InlineData(120, 90)]
    [InlineData(300, 0)]
    public void TheRigFollowsARealGyroscopeBetweenLevelAndStraightDown(float held, float pitch)
    {
        // The sensor must be among the devices before AR opens. Its first heading, 70, becomes the
        // zero of the rig, so turning to 100 gives a yaw of 30.
        var sensors = new Gyroscope { Attitude = SensorCam.AttitudeFor(0, heading: 70) };
        game.World.Devices.Add<IMotionSensors>(sensors);
        game.Open(GameState.AR);
        tracker.Report(game, CardEvent.Found, "character");
        sensors.Attitude = SensorCam.AttitudeFor(held, heading: 100);
        game.Frames();
        // Pitch is held between 0 and 90: 45 passes through, 120 is cut to 90, and 300, which is
        // 60 above level, ends at 0.
        Assert.Equal(pitch, game.Find("cameraAxisX").EulerAngles.X, 0.2f);
        Assert.Equal(30, game.Find("cameraAxisY").EulerAngles.Y, 0.2f);
    }

    [Fact]
    public void ADatasetIsCopiedUnlessItsNameLeadsOutOfItsFolder()
    {
        var package = Directory.CreateDirectory(Path.Combine(game.DataFolder, "package", "sets")).FullName;
        // The stray files really exist beside the package folder, so their absence from the target
        // cannot be put down to a missing source. Each file contains its own name, which lets the
        // copy be recognised by its content.
        foreach (var file in (string[])["cards.dat", "cards.xml", "../stray.dat", "../stray.xml"])
            File.WriteAllText(Path.Combine(package, file), file);
        Template.Spawn(new Node("Copier")
            .With(new DataSetCopier("../stray", "cards") { DataSetExistsOBBFile = true, DataSetFolderLocation = package }));
        game.Frames(3);
        Assert.Equal("cards.xml", File.ReadAllText(Path.Combine(game.DataFolder, "cards.xml")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "../stray.dat")));
        // The refused name comes first in the copier's list, so a text that starts with "cards_"
        // shows it was not recorded ahead of the good one.
        Assert.StartsWith("cards_", Velorn.Engine.Storage.StoredSettings.GetString("dataSetsPresent", ""));
    }

    void AssertLeftCleanly()
    {
        var input = DataManager.Instance.GetInputManager;
        // The null-conditional reads turn a lost camera into a failed comparison that shows which
        // part is missing, instead of an exception.
        Assert.Equal(("Main Camera", "2D_UI_Camera", 1), (input.mainCam?.Node.Name, input.uiCam?.Node.Name, input.uiCam?.Depth));
        Assert.Equal((false, 0, null), (tracker.IsOn, Models, GlobalUtilities.Instance.ARSolutionObj));
    }

    sealed class Gyroscope : IMotionSensors
    {
        /// <summary>
        /// Settable, so that a test can tilt the device while AR is running.
        /// </summary>
        public Quaternion? Attitude { get; set; }
        public Vector3? Acceleration => null;
    }
}
