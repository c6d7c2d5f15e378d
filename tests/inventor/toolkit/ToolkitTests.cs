/*
 * Checks the toolkit classes one at a time against exact results: parsed text, pixels of a
 * rendered frame, positions after a known time, and rows of a recycled list. Tests that need a
 * running scene hang nodes in an empty Playthrough with Show and let its frames pass before they
 * look, while the tests of text layout and colours read the result straight from the object.
 * NumberRow stands in for a list row and keeps the value it was last given, so that the scroll
 * test can tell which entry a row holds.
 */
using Velorn.Inventor.Toolkit;
using static Velorn.Inventor.Toolkit.TEVTextMesh;

namespace Velorn.Tests.Inventor;

/// <summary>The text mesh, the tweens, the touch records, the anchors and the scroll list.</summary>
public sealed class ToolkitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test object for each case, so each case starts with its own empty
    /// playthrough and disposes of it.
    /// </summary>
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    // Styles are one digit a character: 1 bold, 2 italic.
    [Theory]
    [InlineData("<b>G<i>o</i></b>!", "Go!", "120")]
    [InlineData("<bi>x</bi>", "x", "3")]
    [InlineData("<b>open", "<b>open", "0000000")]
    [InlineData("<b>a<b>b</b>c</b>", "a<b>bc</b>", "1111100000")]
    [InlineData("a<gradient=#FFF>b</gradient>\\nc", "a\nc", "000")]
    public void TagsAreReadOrShownAsTheyStand(string text, string shown, string styles)
    {
        // An inner tag replaces the outer style, so "o" is 2 and not 3. A tag without its end
        // stays as text, and so does a <b> inside a <b>: there the first </b> ends the outer one,
        // which gives five bold characters and five plain ones.
        var mesh = new TEVTextMesh(new() { text = text });
        Assert.Equal((shown, styles), (mesh.Label.Text, string.Concat(mesh.Characters.Select(each => (int)each.Style))));
    }

    /// <summary>
    /// Short forms double each digit, a missing alpha becomes FF, and a character that is no
    /// hexadecimal digit counts as F, so the z in "#0z0" gives FF. A wrong length or a missing #
    /// gives white.
    /// </summary>
    [Theory]
    [InlineData("#48CE", "#4488CCEE")]
    [InlineData("#102030", "#102030FF")]
    [InlineData("#0z0", "#00FF00FF")]
    [InlineData("#12345", "#FFFFFFFF")]
    [InlineData("red", "#FFFFFFFF")]
    public void ColoursAreHexadecimalOrWhite(string text, string colour) =>
        Assert.Equal(colour, $"{CustomRichText.ConvertColor(text)}");

    [Fact]
    public void TagsOutlineAndShadowReachThePicture()
    {
        var mesh = new TEVTextMesh { Text = "<color=#F00>H</color>H", Size = 200, EnableOutline = true, EnableShadow = true };
        game.Show(mesh.On(new("Text")), background: Colour.Black);
        (mesh.FontColorTop, mesh.OutlineColor, mesh.ShadowColor) = (new(0, 1, 0), new(0, 0, 1), new(1, 1, 0));
        var shot = game.Shot();
        var lowerRight = from x in Enumerable.Range(640, 400) from y in Enumerable.Range(360, 240) select shot.ColourAt(x, y);
        Assert.Superset(new HashSet<Colour> { new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0) }, lowerRight.ToHashSet());
    }

    [Fact]
    public void TheBoxGrowsWrapsOrCutsAndArabicIsShaped()
    {
        var mesh = new TEVTextMesh(new() { text = "one two six", size = 20 });
        // One line of size 20 is 20 high. A width of 50 breaks the three words into three lines,
        // hence 60, and a clamped height of 40 has room for two of them.
        Assert.Equal(20, mesh.DrawSize.Y);
        mesh.Look = mesh.Look with { overFlow = TEXT_OVERFLOW.ResizeHeight, drawSize = new(50, 1) };
        Assert.Equal(new(50, 60), mesh.DrawSize);
        mesh.Look = mesh.Look with { overFlow = TEXT_OVERFLOW.ClampContent, drawSize = new(50, 40) };
        Assert.Equal("one two", mesh.Label.Text);

        // Glyphs run from left to right, so the last letter of the Arabic word comes first. Their
        // indices count the shown text without its tags, and the same letter needs three glyphs
        // for its first, middle and last forms.
        var glyphs = new TEVTextMesh(new() { text = "<b>ععع</b>" }).Label.Lines[0].Glyphs;
        Assert.Equal([2, 1, 0], glyphs.Select(glyph => glyph.Character));
        Assert.Equal(3, glyphs.DistinctBy(glyph => glyph.Id).Count());
    }

    [Theory]
    [InlineData(TEVTween.eType.One, 60)]
    [InlineData(TEVTween.eType.Pingpong, 45)]
    [InlineData(TEVTween.eType.Loop, 15)]
    public void ATweenWaitsAndThenRepeatsAsItsTypeSays(TEVTween.eType type, float x)
    {
        var node = game.Show(new("Mover"));
        node.Attach(new TEVTweenPosition { to = new(60, 0, 0), delayTime = 0.5f, playTime = 1, actionType = type });
        // After the delay of 0.5 there are 1.25 seconds of play. One has stopped at 60, Pingpong
        // is a quarter of the way back at 45, and Loop has started again and reached 15.
        game.Wait(1.75);
        Assert.Equal(x, node.X, tolerance: 1.1);
    }

    [Fact]
    public void AClickIsBeganMovedEndedAndGone()
    {
        var touch = TEVTouchManager.Instance.Touches[0];
        var seen = new List<TouchPhase?>();
        // One entry a frame, with null for a record that is not enabled. The record is fetched
        // before the press, so the same object must carry the touch from start to end.
        game.AfterFrame = () => seen.Add(touch.IsEnable ? touch.phase : null);
        game.Press(new Vector2(10, 20));
        game.Frames();
        game.Release();
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, null], seen);
    }

    [Fact]
    public void AnAnchorTakesItsCornerInEitherNumbering()
    {
        var root = game.Show(new("Root"));
        TEVAnchorManger.Instance.AnchorCamera = Camera.Showing(root);
        Vector2 PlaceOf(TevAnchor anchor) => root.Add(new Node("Anchored").With(anchor)).XY;
        // The view is 1280 by 720 around the origin, so the lower right corner is (640, -360), and
        // the offset moves the node inwards from there.
        Assert.Equal(new(630, -350), PlaceOf(new() { anchor = 8, AnchorOffsetPixels = new(-10, 10) }));
        Assert.Equal(new(0, 360), PlaceOf(new() { AnchorPoint = ScreenAnchor.UpperCenter }));
    }

    [Fact]
    public void ALongListIsShownByAFewRows()
    {
        var content = new Node("Content");
        var list = new TEVScroll
        {
            m_itemTemplate = () => new Node("Row").With(new Surface { Size = new(100, 120) }, new NumberRow()),
            m_scrollableArea = new(content) { IsVertical = true, Size = new(100, 500) },
        };
        game.Show(new Node("List").With(list.m_scrollableArea, list).Holding(content));
        list.Init(Enumerable.Range(0, 20).ToList());
        // Twenty rows of 120 are 2400 long and 1900 more than the view, so half way is 950. That
        // lies within row 7, which starts at 7 * 120 = 840 below the top.
        list.SetAreaValue(0.5f);
        var first = list.GetSlotItem(0)!;
        Assert.Equal((7, 7, -840f), (content.Children.Count, first.Need<UIScrollItem>().m_Index, first.Y));

        list.SetItemCount(3);
        Assert.Equal([0, 1, 2], content.AllBelow<UIScrollItem>().Select(row => row.m_Index).Order());

        // The entries behind the removed one move up an index but keep their values, so rows 0 and
        // 1 now hold 1 and 2.
        list.Remove(0);
        Assert.Equal([1, 2], content.AllBelow<NumberRow>().OrderBy(row => row.m_Index).Select(row => row.Number));
    }

    sealed class NumberRow : UIScrollItem
    {
        public int Number { get; private set; }

        public override void Parsing(object data_) => Number = (int)data_;
    }
}
