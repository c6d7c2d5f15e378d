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

        Assert.Equal([Red, Green, Green, Blue], new[] { 660, 720, 340, 360 }.Select(x => shot.ColourAt(x, 360)));
        Assert.Equal(0.5f, shot.ColourAt(940, 360).R, 0.01);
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
            scene.DestroyNow();
            return shot;
        }

        var (saving, plain) = (Shot(0).Bytes.ToArray(), Shot(1e-5f).Bytes.ToArray());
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

        Assert.InRange(row.Count(red => red > 0.5f), 126 * scale - 1, 126 * scale + 1);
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
            camera.KeepsStill = false;
            var shot = game.Shot(scale: 1.5f);
            camera.KeepsStill = true;
            return shot;
        }

        var (direct, calls) = (Direct(), game.Rig.Picture.Calls.Count);
        for (var frame = 0; frame < 3; frame++)
            game.Shot(scale: 1.5f);
        AssertAlike(direct, game.Shot(scale: 1.5f));
        Assert.Single(game.Rig.Picture.Layers);
        Assert.InRange(game.Rig.Picture.Calls.Count, 1, calls);

        // What moves is drawn as it comes, over the still beginning.
        mover.At(150, 100);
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
        var first = atlas.Of(disc, Vector2.One).Patch.Texture;
        atlas.BeginFrame(1);
        // Pictures enough for a second page, which makes the next frame start afresh.
        var second = Art.Names.Select(name => atlas.Of(Art.Named(name)!, new(0.5f)).Patch.Texture)
            .First(texture => texture != first && texture.Width == first.Width);
        atlas.BeginFrame(1);

        Assert.Same(first, atlas.Of(disc, Vector2.One).Patch.Texture);
        Assert.NotEmpty(first.Changes);
        atlas.BeginFrame(1);
        Assert.Equal((false, true), (first.IsDisposed, second.IsDisposed));
    }

    [Fact]
    public void EveryPictureHasANameOfItsOwnAndShowsSomething() =>
        Assert.DoesNotContain(Art.Names, name => Art.Named(name)!.Rasterise(48, 48).Pixels.All(pixel => pixel == 0));

    static Node Square(Colour colour) => new Node("Square").With(new Surface { Size = new(100), Colour = colour });
}
