/*
 * Runs card tracking and the AR screen against a SuppliedWebcam, whose View, IsOn and HasFailed
 * let a test choose the picture, see whether the camera runs and break it. The constructor starts
 * a game with that webcam's Setup, and game time passes only as a test waits or taps. The last two
 * tests need no camera picture: they call Webcam.Copy and Bearing directly.
 */
using SDL;
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Desktop.Cameras;
using Velorn.Desktop.Cards;
using Velorn.Dev.Cards;
using Velorn.Wardrobe.Ar;

namespace Velorn.Tests.Cards;

public sealed class WebcamTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the webcam already shows a room
    /// without a card when the game starts.
    /// </summary>
    readonly SuppliedWebcam webcam = new() { View = new Photograph(1).Of(null) };
    readonly Playthrough game;

    public WebcamTests() => game = new(webcam.Setup);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACardIsFoundOnceFollowedAndLostOnlyAfterADelay()
    {
        var (tracker, room) = (Device.Get<ICardTracker>(), webcam.View);
        // Shows a view for some seconds of game time and returns the reports of that time. Each
        // call replaces the AfterFrame hook, so reports go to the newest list; the inner loop
        // drains the tracker until it gives null.
        List<CardReport> Watch(Bitmap? view, double seconds)
        {
            var reports = new List<CardReport>();
            webcam.View = view;
            game.AfterFrame = () =>
            {
                tracker.TakeFrame();
                while (tracker.TakeReport() is { } report)
                    reports.Add(report);
            };
            game.Wait(seconds);
            return reports;
        }

        tracker.Start();
        Assert.Empty(Watch(room, 0.2));
        var found = Assert.Single(Watch(Holding(3, x: 0.3f), 0.4), report => report.Event != CardEvent.Moved);
        Assert.Equal((CardEvent.Found, "stage3", 0.3f), (found.Event, found.Target, MathF.Round(found.Centre.X, 2)));

        // A gap of 0.4 seconds must give neither Lost nor a second Found, even though the card
        // returns elsewhere. A full second without it gives exactly one Lost, so the delay ends
        // between the two.
        var (hidden, back) = (Watch(room, 0.4), Watch(Holding(3, x: 0.7f), 0.4));
        Assert.All([.. hidden, .. back], (CardReport report) => Assert.Equal(CardEvent.Moved, report.Event));
        Assert.Equal(0.7f, back[^1].Centre.X, 0.01f);
        Assert.Equal(new(CardEvent.Lost, "stage3"), Assert.Single(Watch(room, 1), report => report.Event != CardEvent.Moved));
    }

    [Fact]
    public void TheWebcamIsOnOnlyInARAndGivesWayToTheTableAndBack()
    {
        game.Open(GameState.MainMenu);
        Assert.False(webcam.IsOn);
        game.Tap("AR");
        game.TapWhenReady("UseTable");
        Assert.False(webcam.IsOn);
        game.Tap("UseWebcam");
        webcam.View = Holding(0);
        game.Until(() => game.IsVisible("Panel_CharacterChip"), seconds: 1);
        game.Back();
        game.Wait(0.2);
        Assert.False(webcam.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWebcamThatBreaksIsReportedAndOneThatNeverWorksLeavesTheTable(bool worksAtFirst)
    {
        // With false the view is null from the start, so no picture ever comes. Both cases must
        // end with the webcam off and its button gone, but only a webcam that worked first shows
        // the failure text.
        webcam.View = worksAtFirst ? webcam.View : null;
        game.Open(GameState.AR);
        game.Wait(0.2);
        webcam.HasFailed = true;
        game.Wait(0.6);
        Assert.False(webcam.IsOn || game.IsVisible("UseWebcam"));
        Assert.Equal(worksAtFirst, game.Texts.Contains(XmlParserLanguage.GetWord("ARCameraFailure")));
        if (worksAtFirst)
            return;
        game.ShowCard("character");
        Assert.True(game.IsVisible("Panel_CharacterChip") && !DialogHandler.Instance.IsShown);
    }

    [Fact]
    public unsafe void ASurfaceIsConvertedAndMirrored()
    {
        // Each row is two RGB pixels and two bytes of padding, hence the pitch of 8. Red, green
        // over blue, black becomes green, red over black, blue when mirrored; the expected values
        // hold red in the lowest byte.
        byte[] paddedRows = [255, 0, 0, 0, 255, 0, 9, 9, 0, 0, 255, 0, 0, 0, 9, 9];
        fixed (byte* pixels = paddedRows)
        {
            var surface = new SDL_Surface { format = SDL_PixelFormat.SDL_PIXELFORMAT_RGB24, w = 2, h = 2 };
            (surface.pitch, surface.pixels) = (8, (nint)pixels);
            var frame = Webcam.Copy(&surface, new(1, 1), mirrored: true);
            Assert.Equal([0xFF00FF00, 0xFF0000FF, 0xFF000000, 0xFFFF0000], frame.Pixels);
        }
    }

    [Fact]
    public void TheBearingTakesItsPitchFromGravityAndItsHeadingFromTurnsAboutIt()
    {
        var (bearing, up) = (new Bearing(), Vector3.Normalize(new(0, 1, 1)));
        // The first 300 frames are without turning and let the pitch settle at 45 degrees, as up
        // leans equally to Y and Z. The last 60 turn a quarter circle a second about up, which
        // makes 90.
        for (var frame = 0; frame < 360; frame++)
            bearing.Advance(frame < 300 ? default : up * -MathF.PI / 2, up * 9.8f, Time.FrameLength);
        Assert.Equal((45, 90), (MathF.Round(bearing.Pitch), MathF.Round(bearing.Heading)));
    }

    static Bitmap Holding(int card, float x = 0.5f) =>
        new Photograph(1) { Centre = new(x, 0.5f) }.Of(CardFace.Rasterise(MarkerCard.All[card], 1));
}
