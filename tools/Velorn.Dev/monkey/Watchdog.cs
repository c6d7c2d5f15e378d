/*
 * Checks the state of a running game after each step of random play, which calls Check. Two timers
 * on the real clock catch a try that goes on too long and a screen without controls, and two
 * totals catch saved progress that falls. A finding is thrown as a StepFailedException, which ends
 * the play and is reported with its script.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Engine.Physics;
using Velorn.Inventor.Engine;
using Velorn.Stages;

namespace Velorn.Dev.Monkeying;

/// <summary>Looks out for the faults that throw nothing: a try that never ends, no way on, and progress that shrinks.</summary>
sealed class Watchdog(Playthrough game)
{
    World? world;
    double tryingSince;
    double stuckSince;
    int codingProgress;
    int inventorProgress;

    /// <summary>
    /// A visible SlideButton rules out both stage states, since the pattern joins them before the
    /// &amp;&amp; applies.
    /// </summary>
    bool IsTrying => game.State switch
    {
        GameState.Stage2D => game.StageState is StageState.StageStart or StageState.StagePlay && !game.IsVisible("SlideButton"),
        GameState.Inventor =>
            TEVGameManager.Registered is { modulePanel: not null, GameType: TEVGameManager.eGameType.InGamePlay },
        _ => false,
    };

    /// <summary>Points at which a tap would do something in the game's picture, in random order if chance is given.</summary>
    public static IEnumerable<Vector2> Controls(Playthrough game, Random? random = null)
    {
        var nodes = Scenes.All<Component>()
            .Where(component => component is Touchable { Enabled: true, Invites: true }
                || component is Collider && Enum.IsDefined((InputLayer)component.Node.Layer))
            .Select(component => component.Node.Tree().FirstOrDefault(node => Camera.Showing(node) is not null))
            .OfType<Node>().ToArray();
        random?.Shuffle(nodes);
        // Without chance, points outside the picture are dropped, as null never equals 0. With it,
        // about one in twelve is kept.
        return nodes.Select(node => game.TryAim(node, out _)).OfType<Vector2>()
            .Where(point => Screen.Area.Contains(point) || random?.Next(12) == 0);
    }

    public void Check()
    {
        var now = Time.RealNow;
        // A relaunch restarts the timers but keeps the progress totals, so saves are compared
        // across it too.
        if (world != game.World)
            (world, tryingSince, stuckSince) = (game.World, now, now);
        if (!DataManager.IsRegistered)
            return;
        if (!IsTrying)
            tryingSince = now;
        // The search for controls walks the whole scene, so it runs only when the last sign of a
        // way on is over 5 seconds old. The limit below must therefore stay above 5 seconds.
        if (now - stuckSince > 5 && (IsTrying || Controls(game).Any()))
            stuckSince = now;
        if (now - tryingSince > 1.5 * Playthrough.Patience)
            throw new StepFailedException("A try does not end.");
        if (now - stuckSince > Playthrough.Patience / 2)
            throw new StepFailedException("There is no way on from this screen.");

        // Each stage adds up to one number: grade 2 with 3 cubes, cleared but without AR, counts 2
        // + 3 + 1 = 6.
        var records = Enumerable.Range(1, StageManager.MAX_STAGE_ID).Select(SaveStore.GetStageSaveData);
        var coding = records.Sum(record =>
            record.grade + record.acquiredCubeItemIndexList.Count + (record.cleared ? 1 : 0) + (record.doneAR ? 1 : 0));
        // The data reset is in the options, and is the one way in which progress may go.
        if (game.State == GameState.Options || SaveStore.CharacterGender == Gender.None)
            codingProgress = inventorProgress = 0;
        // Comes after the reset above, so that from 0 the smaller total is accepted as the new
        // floor.
        Grow(ref codingProgress, coding);
        if (TEVDataManager.Registered?.StageDataInfo is { } saves)
            Grow(ref inventorProgress, Enumerable.Range(1, TEVGameManager.LastStage)
                .Sum(stage => saves.GetStageClear(TEVGameManager.StageIdOf(stage))));
    }

    static void Grow(ref int known, int now) =>
        known = now >= known ? now : throw new StepFailedException($"Saved progress shrank from {known} to {now}.");
}
