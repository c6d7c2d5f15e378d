/*
 * Draws small scenes and reads the result back, as pixels from game.Shot or as the draw calls,
 * layers and textures behind them. Most of the tests guard a shortcut in drawing, such as hidden
 * parts left out, still screens and cameras reused, shared atlas pages and partial texture
 * updates, by comparing it with the plain way or by checking what was reused. The middle of a shot
 * at scale 1 is (640, 360), and Y points up in a scene but down in a shot.
 */
using Velorn.Core.Screens;
using Velorn.Desktop.Window;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OrderClippingFillAndOpacityReachThePixels()
    {
        game.Show(Group("Scene",
            Square(Red).Ordered(1),
            Square(Green).At(50, 0),
            Group("Window", Square(Green)).At(-300, 0).With(new Panel { Size = new(20) }),
            Group("Faded", Square(Red)).At(300, 0).Faded(0.5f),
            Picture("Half", "rounded").Sized(100, 100).At(0, 200).Where<Sprite>(sprite => sprite.Fill = 0.5f)), background: Blue);
        var shot = game.Shot();

        // At 660 red lies over green, although it is listed first, because of its order; at 720
        // only green reaches. The panel is 20 wide around 340, so green shows there but is cut off
        // at 360.
        Assert.Equal([Red, Green, Green, Blue], new[] { 660, 720, 340, 360 }.Select(x => shot.ColourAt(x, 360)));
        Assert.Equal(0.5f, shot.ColourAt(940, 360).R, 0.01);
        // The half-filled picture is centred on 640, so its left half shows at 630 and the
        // background at 650.
        Assert.Equal((Colour.White, Blue), (shot.ColourAt(630, 160), shot.ColourAt(650, 160)));
    }

    [Fact]
    public void SavingFillChangesNoPixel()
    {
        // A picture turned by a hair is neither cut by what hides it, nor hides, nor is folded into what lies beneath.
        Bitmap Shot(float degrees)
        {
            var scene = game.Show(Group("Scene",
                SummerSky("Sky"), Board("Board", 500, 300), Cover("Cover"), Board("Front", 300, 500, Palette.Red))
                .Turned(degrees));
            var shot = game.Shot();
            // Destroyed at once, so that the next shot does not show this scene as well.
            scene.DestroyNow();
            return shot;
        }

        var (saving, plain) = (Shot(0).Bytes.ToArray(), Shot(1e-5f).Bytes.ToArray());
        // Compares byte by byte; a difference of up to 3 in a channel is allowed for rounding.
        Assert.InRange(saving.Zip(plain, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnOutlineIsSharpAtAnyScale(int scale)
    {
        game.Show(Picture("Disc", "disc").Tinted(Red), background: Blue);
        var shot = game.Shot(scale: scale);
        var row = Enumerable.Range(0, shot.Width).Select(x => shot.ColourAt(x, shot.Height / 2).R).ToList();

        // The background has no red, so counting red pixels along the middle row measures the
        // disc: 126 across, times the scale.
        Assert.InRange(row.Count(red => red > 0.5f), 126 * scale - 1, 126 * scale + 1);
        // One blended pixel is allowed at each edge whatever the scale; a small picture blown up
        // would have more.
        Assert.InRange(row.Count(red => red is > 0.1f and < 0.9f), 0, 2);
    }

    [Fact]
    public void AStillScreenIsNotDrawnAgain()
    {
        var label = game.Show(Title("Text", "Hello"));
        var watch = new ChangeWatch();
        bool Redraws()
        {
            game.Shot();
            return watch.HasChanged(game.Rig.Picture);
        }

        // The two calls run from left to right: the first sees a new picture, the second the same
        // one again.
        Assert.Equal((true, false), (Redraws(), Redraws()));
        label.Need<Label>().Colour = Palette.Ink;
        Assert.True(Redraws());
    }

    [Fact]
    public void AStillCameraIsShownFromAPictureOfItThatLooksTheSame()
    {
        // Many see-through pictures, and in front of them one that moves.
        var mover = Square(Red).At(-200, -150);
        game.Show(Group("Strip",
        [
            .. Enumerable.Range(0, 30).Select(i => Picture($"Disc{i}", "disc").Sized(90, 90).At(-560 + 38 * i, i % 3 * 60 - 60)
                .Tinted(Colour.Lerp(Green, Blue, i / 30f)).Faded(0.6f)),
            Title("Words", "Still"),
            mover,
        ]));
        var camera = Scenes.Find("ShowCamera")!.Need<Camera>();
        Bitmap Direct()
        {
            // Switches the shortcut off for one shot, to give the picture that the shortcut must
            // match.
            camera.KeepsStill = false;
            var shot = game.Shot(scale: 1.5f);
            camera.KeepsStill = true;
            return shot;
        }

        // The calls are counted straight after the direct shot, before another frame replaces
        // them.
        var (direct, calls) = (Direct(), game.Rig.Picture.Calls.Count);
        // Gives the camera a few unchanged frames, so that it counts as still before the
        // comparison.
        for (var frame = 0; frame < 3; frame++)
            game.Shot(scale: 1.5f);
        AssertAlike(direct, game.Shot(scale: 1.5f));
        // The single layer shows that the kept picture is really in use; without this the
        // comparison could pass on direct drawing alone.
        Assert.Single(game.Rig.Picture.Layers);
        Assert.InRange(game.Rig.Picture.Calls.Count, 1, calls);

        // What moves is drawn as it comes, over the still beginning.
        mover.At(150, 100);
        // The direct shot is taken first, and the one after it has to bring the kept picture back
        // into use.
        AssertAlike(Direct(), game.Shot(scale: 1.5f));
        Assert.Single(game.Rig.Picture.Layers);

        static void AssertAlike(Bitmap expected, Bitmap actual) =>
            Assert.InRange(expected.Bytes.ToArray().Zip(actual.Bytes.ToArray(), (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void AnAtlasThatStartsAfreshFillsTheTexturesThatItHad()
    {
        using var atlas = new Atlas();
        atlas.BeginFrame(1);
        var disc = Art.Named("disc")!;
        var page = atlas.Of(disc, Vector2.One).Patch.Texture;
        atlas.BeginFrame(1);

        // More pictures than a page holds: the first that does not fit waits in a texture of its own, not a new page,
        // and the next frame starts afresh in the page that the atlas had.
        var pictures = Art.Names.Select(name => atlas.Of(Art.Named(name)!, new(0.5f)).Patch.Texture).ToList();
        var apart = pictures.First(texture => texture != page);
        // The lone texture is smaller than a page, and most pictures still share one.
        Assert.True(apart.Width < page.Width && pictures.Distinct().Count() < pictures.Count / 2);
        atlas.BeginFrame(1);
        Assert.True(apart.IsDisposed);
        // The page is the same texture object with new contents, so its Changes must list what has
        // to be sent again.
        Assert.Same(page, atlas.Of(disc, Vector2.One).Patch.Texture);
        Assert.NotEmpty(page.Changes);

        // The frame that fills the pages afresh may take as many as the screen needs, and keeps them.
        var filled = Art.Names.Select(name => atlas.Of(Art.Named(name)!, new(0.5f)).Patch.Texture).Distinct().ToList();
        // This time the overflow went into a second texture of the full page width, and unlike the
        // lone one it outlives the next frame.
        Assert.Contains(filled, texture => texture != page && texture.Width == page.Width);
        atlas.BeginFrame(1);
        Assert.DoesNotContain(filled, texture => texture.IsDisposed);
    }

    [Fact]
    public void PlainColourWaitsForNoPageButMovesIntoTheFirst()
    {
        using var atlas = new Atlas();
        atlas.BeginFrame(1);
        var alone = atlas.Solid.Texture;
        Assert.True(alone.Width <= 2);

        // A picture makes the page, and plain colour follows it there while what was drawn before keeps its texture.
        var page = atlas.Of(Art.Named("disc")!, Vector2.One).Patch.Texture;
        Assert.Same(page, atlas.Solid.Texture);
        Assert.False(alone.IsDisposed);
        // The old texture goes only now, when the frame that may have drawn with it is over.
        atlas.BeginFrame(1);
        Assert.True(alone.IsDisposed);
        Assert.Same(page, atlas.Solid.Texture);
    }

    [Fact]
    public void ARectangleRenewedFromTheWholePictureIsSentFromItsOwnPlace()
    {
        var pixels = new Bitmap(64, 32);
        pixels.Pixels.AsSpan().Fill(Red.Premultiplied());
        var texture = Texture.Of(pixels);
        game.Show(Group("Scene", new Node("Earth").With(new Surface { Size = new(640, 320), Texture = texture })), background: Blue);
        // Draws the red picture once, so that the later shot needs only the renewed part and not a
        // first sending of the whole.
        game.Shot();

        // Ten screen pixels to each of the picture's, from (320, 200).
        for (var y = 8; y < 16; y++)
            pixels.Pixels.AsSpan(y * 64 + 16, 16).Fill(Green.Premultiplied());
        // This pixel changes in the bitmap but lies outside the rectangle renewed below, so the
        // screen must not show it.
        pixels[40, 4] = Green.Premultiplied();
        texture.Renew(pixels, 16, 8, 16, 8);
        var shot = game.Shot();

        // The rectangle covers 480 to 640 across and 280 to 360 down. The first two points lie
        // inside, the next two just left of it and below it, and the last on pixel (40, 4), which
        // stays red because it was not sent.
        Assert.Equal([Green, Green, Red, Red, Red], new[] { (525, 305), (620, 350), (460, 305), (525, 385), (725, 245) }
            .Select(at => shot.ColourAt(at.Item1, at.Item2)));
    }

    /// <summary>
    /// A picture whose pixels are all zero at 48 by 48 counts as blank.
    /// </summary>
    [Fact]
    public void EveryPictureHasANameOfItsOwnAndShowsSomething() =>
        Assert.DoesNotContain(Art.Names, name => Art.Named(name)!.Rasterise(48, 48).Pixels.All(pixel => pixel == 0));

    static Node Square(Colour colour) => new Node("Square").With(new Surface { Size = new(100), Colour = colour });
}
