/*
 * Builds the panel as a tree whose node names are its contract with the handlers.
 * CharacterChipUIHandler finds the counter, buttons and windows by name, and
 * ItemContainerUIHandler finds the goods under Girl and Boy, so a renamed node must be renamed
 * there too. Both windows start hidden, and the openers and Done are given no click action here.
 */
using Velorn.Core.Save;
using Velorn.Core.Screens;
using static Velorn.Core.Screens.Ui;
using static Velorn.Wardrobe.ChoiceTiles;

namespace Velorn.Wardrobe;

/// <summary>What surrounds the character in AR: the gold, the shop on the left, the styles on the right, and Done.</summary>
static class CharacterPanel
{
    /// <summary>
    /// In the order of the slots, left to right, and the same for both genders.
    /// </summary>
    static readonly int[] AccessoryIds = [11, 14, 13];

    /// <summary>
    /// Read when the panel is built, so a later change of gender does not alter the button's
    /// picture by itself.
    /// </summary>
    static string OwnFace => SaveStore.CharacterGender == Gender.Girl ? "style_girl_hair_1" : "style_boy_hair_1";

    public static Node Build() => Group("Panel_CharacterChip",
        Board("Sprite_Earned_Pixel", 200, 72, Palette.Night).At(-400, 300).Holding(
            Icon("coin", 54).At(-60, 3),
            Title("Label_Earded_Pixel", "0", 36).Sized(116, 52).At(28, 3)),
        Opener("Item", Palette.Orange, "icon_shop", "Shop").At(-500, -96),
        Opener("Character", Palette.Violet, OwnFace, "My look").At(500, -96),
        ShopWindow().At(-428, -62).Hidden(),
        StyleWindow("Container_Character_Window").At(428, 20).Hidden(),
        Button("Sprite_Done_Button", Palette.Green, null, "icon_tick", "Done", width: 230, height: 100).At(500, -298))
        .With(new CharacterChipUIHandler());

    /// <summary>
    /// The kind goes into the names: Item gives Sprite_Item_Button, which CharacterChipUIHandler
    /// moves clear of the notch.
    /// </summary>
    static Node Opener(string kind, Hue hue, string icon, string caption) =>
        RoundButton($"Sprite_{kind}_Button", hue, icon, null, diameter: 150).Holding(
            Title("Caption", caption, 34).Sized(220, 52).At(0, -108),
            Picture($"Sprite_{kind}_Twinkle", "sparkle").Sized(52, 52).At(58, 62));

    static Node ShopWindow()
    {
        // Made before the rows because their tiles bind to its methods, and attached to the
        // window, below which it looks for the Girl and Boy groups.
        var shop = new ItemContainerUIHandler();
        return Window("Container_Item_Window", 400, 560, "Shop", Palette.Orange).With(shop)
            .Holding(Goods("Girl", ShopManager.Character_hero_girl), Goods("Boy", ShopManager.Character_hero_boy));

        // A gender's clothes and vehicles follow its hero in the shop table.
        Node Goods(string gender, int hero) => Group(gender,
            Row("Accessory", AccessoryIds, shop.OnClickAccessoryItem).At(0, 158),
            Row("Fashion", [hero + 1, hero + 2, hero + 3], shop.OnClickFashionItem).At(0, -8),
            Row("Vehicle", [hero + 4, hero + 5, hero + 6], shop.OnClickVehicleItem).At(0, -174));
    }

    /// <summary>
    /// Needs exactly three ids, since the handler looks for the endings 00, 01 and 02; the offsets
    /// are then -121, 0 and 121. The picture shop_40 shows until the handler fills in the good's
    /// own.
    /// </summary>
    static Node Row(string kind, int[] ids, Action<Node> onClick) =>
        Group($"Container_Item_{kind}", ids.Select((id, i) =>
            Tile($"Item_{kind}0{i}", id, "shop_40", new(112, 152), onClick, iconSide: 114, iconY: 12).Holding(
                Picture("UISprite_Currency", "choice_price").At(0, -66),
                Label("UILabel_Price", "", 24).Sized(58, 32).At(16, -66)).At(121 * (i - 1), 0)));
}
