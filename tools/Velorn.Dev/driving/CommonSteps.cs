/*
 * Ties the lines of a drive script to calls on the Playthrough. Script collects these methods by
 * their Step mark, turns the words after the step's name into arguments and runs the first
 * overload that they fit. A step that cannot be done fails with the exception of the Playthrough
 * method behind it.
 */
namespace Velorn.Dev.Driving;

/// <summary>The steps of a drive script that know nothing of the game.</summary>
static class CommonSteps
{
    /// <summary>
    /// "tap Yes Button" arrives here as one name with a space, but "tap 300 200" does not: its
    /// first word is a number, so the words stay two and only the overload with coordinates fits.
    /// </summary>
    [Step("tap")]
    static void Tap(Playthrough game, string name) => game.Tap(name);

    [Step("tap")]
    static void Tap(Playthrough game, float x, float y) => game.Tap(x, y);

    [Step("press")]
    static void Press(Playthrough game, string name) => game.Press(name);

    [Step("press")]
    static void Press(Playthrough game, float x, float y) => game.Press(new Vector2(x, y));

    [Step("release")]
    static void Release(Playthrough game) => game.Release();

    /// <summary>
    /// The name must be reachable by a tap at this moment, since Aim throws for a hidden or covered
    /// node.
    /// </summary>
    [Step("release")]
    static void Release(Playthrough game, string name) => game.Release(game.Aim(name));

    [Step("release")]
    static void Release(Playthrough game, float x, float y) => game.Release(new Vector2(x, y));

    [Step("drag")]
    static void Drag(Playthrough game, float x, float y, float toX, float toY) => game.Drag(new(x, y), new(toX, toY));

    [Step("wheel")]
    static void Wheel(Playthrough game, float notches) => game.Wheel(notches);

    [Step("back")]
    static void Back(Playthrough game) => game.Back();

    [Step("key")]
    static void Type(Playthrough game, Key key) => game.Type(key);

    [Step("wait")]
    static void Wait(Playthrough game, float seconds) => game.Wait(seconds);

    [Step("until visible")]
    static void UntilVisible(Playthrough game, string name) => game.UntilVisible(name);

    /// <summary>
    /// Passes its own wording, or the failure message would quote the lambda instead of the node's
    /// name.
    /// </summary>
    [Step("until tappable")]
    static void UntilTappable(Playthrough game, string name) =>
        game.Until(() => game.CanTap(name), what: $"{name} to take a tap");

    [Step("pause")]
    static void Pause(Playthrough game) => game.PauseAndResume();

    [Step("relaunch")]
    static void Relaunch(Playthrough game) => game.Relaunch();

    [Step("shot")]
    static void Shot(Playthrough game, string file)
    {
        // The full path comes first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, game.Shot(withDock: true).ToPng());
    }

    [Step("tree")]
    static void Tree(Playthrough game) => game.Output.WriteLine(string.Join('\n', game.Tree()));
}
