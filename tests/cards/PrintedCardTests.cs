/*
 * Checks that CardReader recognises each card of the printed PDF in rough photographs and reports
 * nothing for clutter or foreign codes. Printed has pdftoppm render a page and cuts one card out
 * of it, Photograph sets that bitmap in a frame, and Read passes the frame to the test's single
 * reader. Process.Start must be able to find pdftoppm by its bare name.
 */
using System.Diagnostics;
using SkiaSharp;
using Velorn.Desktop.Cameras;
using Velorn.Desktop.Cards;
using Velorn.Dev.Cards;
using Velorn.Wardrobe.Ar;

namespace Velorn.Tests.Cards;

public sealed class PrintedCardTests
{
    readonly CardReader reader = new();

    [Fact]
    public void EveryCardOfThePdfIsRecognisedTurnedTiltedBlurredAndDimmed()
    {
        using var game = Playthrough.Empty();
        var missed = new List<string>();
        foreach (var (index, marker) in ARMarkerData.Table.list.Index())
        {
            var printed = Printed(index);
            // Several turns depend on the index, so the cards do not all meet the same angles:
            // card 3 is turned by 51, 5 and, in the last way, 13.
            Photograph[] ways =
            [
                new(index) { Turn = 17 * index, Centre = new(0.35f, 0.5f) },
                new(index) { Turn = 8 - index, Tilt = 25, Mirrored = true },
                new(index) { Turn = 4, Tilt = 60, Size = 360 },
                new(index) { Turn = -10, Blur = 1.5f },
                new(index) { Turn = 10, Light = 0.25f },
                new(index) { Turn = -6, Size = 180 },
                new(index) { Turn = 40 - 9 * index, Tilt = 18, Blur = 1.1f, Light = 0.45f, Size = 280 },
            ];
            // A way counts as read when one of its three frames gives exactly one sighting with
            // the right target. Misses are gathered first, so a failure names them all.
            missed.AddRange(
                from way in ways
                where !Trembling(way).Any(frame => Read(frame.Of(printed)) is [var seen] && seen.Target == marker.TargetName)
                select $"{marker.TargetName} in {way}");
        }

        Assert.True(missed is [], string.Join('\n', missed));
    }

    [Fact]
    public void ClutterAndStrangersCodesGiveNothingAndDoNotHideACard()
    {
        Assert.All(Enumerable.Range(0, 60), seed => Assert.Empty(Read(new Photograph(seed) { Blur = seed % 3 }.Of(null))));
        foreach (var text in (string[])["HTTP://EXAMPLE.ORG", "VELORN:STAGE21", "VELORN:STAGE0", "STAGE1", "XVELORN:STAGE1"])
            Assert.Empty(Read(new Photograph(1).Of(Codes(text))));

        // The second code's middle lies 120 pixels right of the pair's middle. Turned by 5 degrees
        // that is 119.5 across and 10.5 down, which matches 0.687 and 0.522 in a frame of 640 by
        // 480.
        var seen = Assert.Single(Read(new Photograph(1) { Size = 480, Turn = 5 }.Of(Codes("SOAP", "VELORN:STAGE7"))));
        Assert.Equal("stage7", seen.Target);
        Assert.InRange(Vector2.Distance(seen.Centre, new(0.687f, 0.522f)), 0, 0.01f);
    }

    Sighting[] Read(Bitmap frame) => reader.Read(frame).Result;

    /// <summary>Three looks in a row, a quarter of a second of a hand that is never quite still.</summary>
    static IEnumerable<Photograph> Trembling(Photograph way) =>
        Enumerable.Range(0, 3).Select(look => way with { Turn = way.Turn - look, Size = way.Size - 3 * look });

    static Bitmap Codes(params string[] texts) => new Bitmap(240 * texts.Length, 240).Paint(canvas =>
    {
        canvas.Clear(SKColors.White);
        foreach (var (i, text) in texts.Index())
            CardFace.PaintCode(canvas, text, new(240 * i + 20, 20, 200, 200));
    });

    /// <summary>A card cut out of its page, at a pixel a point.</summary>
    static Bitmap Printed(int index)
    {
        var (page, place) = ($"{index / PrintedCards.PerPage + 1}", PrintedCards.PlaceOf(index));
        // At 72 dots an inch a pixel is a point, so PlaceOf can serve as pixel bounds. Without an
        // output name pdftoppm writes the picture to standard output.
        string[] arguments = ["-png", "-r", "72", "-f", page, "-l", page, PrintedCards.Pdf];
        using var printer = Process.Start(new ProcessStartInfo("pdftoppm", arguments) { RedirectStandardOutput = true })!;
        using var png = new MemoryStream();
        printer.StandardOutput.BaseStream.CopyTo(png);
        return Bitmap.Decode(png.ToArray()).Cut((int)place.Min.X, (int)place.Min.Y, (int)place.Width, (int)place.Height);
    }
}
