/*
 * Builds the node trees for the card rack, either inside an existing dock or floating with a
 * camera of its own. AddTo and Floating only attach a CardRack; Cards makes the visible content
 * from the card list and the highest cleared stage in the save. Both are read once per call, so a
 * tree already built does not follow later progress. Large and Small turn each card into a button
 * that hands the card and its node to CardRack.Choose.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using Velorn.Desktop.Cameras;
using Velorn.Desktop.Dock;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Desktop.Cards;

/// <summary>The cards in the dock: the hero's and the next stage's large, and all twenty stages in two rows.</summary>
static class RackTemplate
{
    const int PerRow = 10;

    /// <summary>
    /// The dock must already have its Pieces child, because the rack is given that node here.
    /// </summary>
    public static void AddTo(Node dock, CardTracker tracker) =>
        dock.Add(new Node("CardRack").With(new CardRack(tracker, dock.Child("Pieces"))));

    /// <summary>For a window without a dock: the rack along the bottom of the game's picture.</summary>
    public static Node Floating(CardTracker tracker) =>
        Group("FloatingRack",
            new Node("RackCamera").With(new Camera { Depth = 100, Mask = Camera.MaskOf(DockPlan.Layer) }),
            new Node("CardRack").At(0, (DockPlan.Height - Screen.Height) / 2).With(new CardRack(tracker, blocks: null)))
        .OnLayer(DockPlan.Layer);

    public static Node Cards(CardRack rack, CardTracker tracker, bool hasGround)
    {
        // Index 0 is the hero's card and index n is stage n, so cleared + 1 is directly the index
        // of the next stage.
        var (all, cleared) = (MarkerCard.All, SaveStore.GetMaxClearedStageId());
        // The index is held at the last card once everything is cleared. With twenty stages
        // cleared, 21 becomes 20, so next.Stage equals cleared and the line below points the hand
        // at the hero's card instead.
        var next = all[Math.Min(cleared + 1, all.Count - 1)];
        var wanted = rack.IsHeroWanted || cleared == next.Stage ? all[0] : next;
        return Group("Cards",
            Board("Ground", Screen.Width + 40, DockPlan.Height + 20, Palette.Night).At(0, -10).Hidden(!hasGround),
            Group("Row",
                Group("Stages", all.Skip(1).Select(card => Small(card, cleared, rack))),
                Large("Card_character", all[0], wanted, rack).At(-514, -2),
                Large("NextCard", next, wanted, rack).At(-388, -2))
            .At(tracker.HasWebcam ? -52 : 0, 0),
            RoundButton("UseTable", Palette.Orange, "card_icon_table", () => tracker.UseTable()).At(586, -2),
            RoundButton("UseWebcam", Palette.Blue, "icon_camera", tracker.UseWebcam).At(586, -2));
    }

    static Node Large(string name, MarkerCard card, MarkerCard wanted, CardRack rack)
    {
        var face = new Node(name).With(new CardPicture(card, scale: 0.34f));
        face.With(new Button { PressSound = null, Clicked = () => rack.Choose(card, face) });
        // Record equality compares the Pictures array by reference, so card and wanted must come
        // from the same reading of MarkerCard.All for the glow and hand to appear.
        if (card != wanted)
            return face;
        return Group("Wanted",
            Picture("Glow", "rounded").Sized(116, 154).Tinted(Palette.Yellow.Face)
                .With(new Sway { Breathe = 0.02f, Period = 0.9f }),
            face,
            Icon("hand", 64).At(22, -14).Turned(24).With(new Sway { Bob = new(3, -6), Period = 0.9f }));
    }

    static Node Small(MarkerCard card, int cleared, CardRack rack)
    {
        var stage = card.Stage!.Value;
        // Stage 13 gives row 1 and column 2, so its tile stands at x = -274 + 178 = -96 and y = 35
        // - 75 = -40.
        var (row, column) = Math.DivRem(stage - 1, PerRow);
        var isReached = stage <= cleared + 1 || SaveStore.AcademyMode;
        var tile = Group($"Card_{card.Target}").At(-274 + 89 * column, 35 - 75 * row);
        tile.With(new Button { Size = new(89, 75), PressSound = null, Clicked = () => rack.Choose(card, tile) });
        // The next stage glows and has neither star nor lock. Cleared stages get a star, and
        // unreached ones are faded under a lock. In academy mode no stage is locked, but uncleared
        // ones still get no star.
        return tile.Holding(
            Picture("Glow", "rounded").Sized(92, 80).Tinted(Palette.Yellow.Face).Hidden(stage != cleared + 1),
            Group("Face",
                Board("Paper", 140, 118, card.Hue).Scaled(0.6f),
                Picture("Window", "rounded").Sized(72, 84).Scaled(0.56f).At(14, 3).Tinted(Palette.Cream.Face),
                Fitted(card.Emblem, new(36, 41)).At(14, 3),
                Title("Number", $"{stage}", stage < 10 ? 28 : 21).At(-22, 3))
            .Faded(isReached ? 1 : 0.45f),
            Icon(isReached ? "star" : "icon_lock", 28).At(32, -21).Hidden(isReached && stage > cleared));
    }

    /// <summary>A picture about its middle, wherever its pivot is.</summary>
    static Node Fitted(string picture, Vector2 room)
    {
        var art = Art.Named(picture)!;
        var scale = Math.Min(room.X / art.Size.X, room.Y / art.Size.Y);
        // A picture is placed by its pivot, so it is moved by the pivot's distance from the
        // middle. Art of 100 by 200 with pivot (0.5, 0) in a room of 36 by 41 is scaled by 0.205
        // and moved by (0, -20.5).
        return Group("Emblem", Picture("Picture", picture).Scaled(scale).At((art.Pivot - new Vector2(0.5f)) * art.Size * scale));
    }
}
