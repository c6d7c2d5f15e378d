/*
 * Tries the shop, the hero's clothes and the item models on a running game, calling the managers
 * directly where a child would tap. Each test works on its own Playthrough, made ready in the
 * constructor and ended in Dispose. Tests that look at a model first call StandOnTheMarker, which
 * opens the AR scene and reports the character's marker as found; the others leave that scene
 * closed and check the saved state. The results are read from SaveStore, from the managers' events
 * and, through Shows, from the solids of the hero on show.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Wardrobe;
using Velorn.Wardrobe.Ar;

namespace Velorn.Tests.Wardrobe;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Shop ids, not item ids: GetShopData turns one into the other where an item is equipped
    /// directly. Girl is the plain hero that can wear accessories.
    /// </summary>
    const int Cap = 11, Glasses = 14, Girl = 40, Fairy = 41, Unicorn = 44;

    readonly Playthrough game = new();

    public ShopTests() => game.GetReady();

    /// <summary>
    /// Looked up at each use, so that after a relaunch the tests ask the DataManager of that
    /// moment.
    /// </summary>
    static ShopManager Shop => DataManager.Instance.GetShopManager;
    /// <summary>
    /// Needs a character on show. Activating a vehicle replaces the node, so a test that wants the
    /// old one has to keep it beforehand.
    /// </summary>
    static Node Figure => DataManager.Instance.GetCharacterManager.CurrentCharacter!.Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The price is 80, so one coin short leaves 79 and buys nothing. In academy mode 80 short
    /// means an empty purse, and the purchase still succeeds at no cost. The outcome is checked
    /// after a relaunch, so it must also outlast the session.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, 0)]
    [InlineData(-1, false, false, 79)]
    [InlineData(-80, true, true, 0)]
    public void APurchaseTakesThePriceOrChangesNothing(int spare, bool academy, bool bought, int left)
    {
        SaveStore.AcademyMode = academy;
        game.SetGold(Shop.GetShopData(Fairy)!.price + spare);
        Assert.Equal(bought, Shop.PurchaseClothes(Fairy));
        game.Relaunch();
        game.GetReady();
        Assert.Equal((bought, left), (Shop.CheckPurchasedClothes(Fairy), SaveStore.CharacterGold));
    }

    [Fact]
    public void TheShopBeckonsOnlyWithGoodsThatTheChildCouldStillBuy()
    {
        // 29 coins are too few for anything on offer, so the shop must stay quiet although nothing
        // is owned yet.
        game.SetGold(29);
        Assert.False(Shop.CanPurchaseAccesary());
        game.SetGold(9999);
        Assert.All([Cap, 13, Glasses], id => Assert.True(Shop.PurchaseAccessory(id)));
        // Ids 41 to 46. The check before each purchase includes the one where a single item is
        // left, and only the sixth purchase may silence the shop.
        foreach (var id in Enumerable.Range(Fairy, 6))
        {
            Assert.True(Shop.CanPurchaseAccesary());
            Shop.PurchaseVehicle(id);
        }

        Assert.False(Shop.CanPurchaseAccesary());
    }

    [Fact]
    public void AccessoriesAreWornOnlyByTheDefaultHero()
    {
        StandOnTheMarker();
        var heard = new List<(ShopManager.Category, int)>();
        ShopManager.OnActivatedItem += (category, id) => heard.Add((category, id));
        Shop.ActivateAccessory(Cap, true);
        Assert.True(Shows(PartType.Cap));

        // Kept now because Figure will return the unicorn's node afterwards; the old node must be
        // gone and not merely hidden.
        var onFoot = Figure;
        Shop.ActivateVehicle(Unicorn);
        game.Frames();
        Assert.True(onFoot.IsGone);
        Assert.Empty(SaveStore.ActivatedAccessoryList!);
        Assert.True(Shop.IsVehicleActivated(Unicorn));
        Assert.Equal([(ShopManager.Category.Accessory, Cap), (ShopManager.Category.Vehicle, Unicorn)], heard);

        // Putting on glasses while riding brings the plain girl back. The cap stays off, since
        // mounting the unicorn emptied the list, and one container shows that the unicorn's model
        // went away.
        Shop.ActivateAccessory(Glasses, true);
        game.Frames();
        Assert.Equal((Girl, false, true), (SaveStore.CurrentVelornCharacter, Shows(PartType.Cap), Shows(PartType.Glasses)));
        Assert.Single(Scenes.All<ItemContainer>());
    }

    /// <summary>
    /// Writes a state straight into the save that the shop itself avoids: a vehicle with a cap
    /// still listed. The next accessory restores the girl, and here the cap returns with the
    /// glasses because the list still held it.
    /// </summary>
    [Fact]
    public void ASaveWithAccessoriesOnAVehicleIsRepaired()
    {
        (SaveStore.CurrentVelornCharacter, SaveStore.ActivatedAccessoryList) = (Unicorn, [Cap]);
        StandOnTheMarker();
        Shop.ActivateAccessory(Glasses, true);
        Assert.Equal((Girl, true, true), (SaveStore.CurrentVelornCharacter, Shows(PartType.Cap), Shows(PartType.Glasses)));
        Assert.Equal([Cap, Glasses], SaveStore.ActivatedAccessoryList);
    }

    /// <summary>
    /// With no model on show, both ways of undressing must work on the saved list alone, leave the
    /// fairy chosen and not create a character.
    /// </summary>
    [Fact]
    public void TakingAccessoriesOffOutsideTheARSceneOnlyChangesTheList()
    {
        (SaveStore.CurrentVelornCharacter, SaveStore.ActivatedAccessoryList) = (Fairy, [Cap, Glasses]);
        Shop.ActivateAccessory(Cap, false);
        Assert.Equal([Glasses], SaveStore.ActivatedAccessoryList);
        Shop.ClearAllAccessory();
        Assert.Empty(SaveStore.ActivatedAccessoryList);
        Assert.Equal(Fairy, SaveStore.CurrentVelornCharacter);
        Assert.Null(DataManager.Instance.GetCharacterManager.CurrentCharacter);
    }

    [Fact]
    public void AStyleIsSavedAndAnnouncedOnlyWhenACharacterTakesIt()
    {
        var items = DataManager.Instance.GetItemManager;
        // No character is on show yet, so the style has no taker and the default hair stays saved.
        items.ActiveHairStyle(251);
        Assert.Equal(ItemManager.DefaultCharacterHair, SaveStore.CharacterHair);

        StandOnTheMarker();
        var heard = new List<(ItemManager.StyleCategory, int)>();
        ItemManager.OnStyleChanged += (category, id) => heard.Add((category, id));
        // A costume's item id is no hair style, so it is neither saved nor announced; the skin
        // that follows is the one event heard.
        items.ActiveHairStyle(Shop.GetShopData(Fairy)!.itemId);
        items.ActiveSkinStyle(256);
        Assert.Equal((ItemManager.DefaultCharacterHair, 256), (SaveStore.CharacterHair, SaveStore.CharacterSkin));
        Assert.Equal([(ItemManager.StyleCategory.Skin, 256)], heard);
    }

    [Fact]
    public void APartKeepsItsFirstLookToGoBackToAndOnlyACharactersModelTakesTheCharacter()
    {
        StandOnTheMarker();
        var (items, markers) = (DataManager.Instance.GetItemManager, DataManager.Instance._ARManager);
        var parts = Figure.Need<PartsSetting>();
        var cap = Shop.GetShopData(Cap)!.itemId;
        // Equipped twice and then shown once more: if a later call recorded the look anew, the
        // part would remember the cap as worn, and disabling PartsSetting below would no longer
        // hide it.
        items.EquipOnItem(cap, true);
        items.EquipOnItem(cap, true);
        parts.ShowPart(PartType.Cap, true, true);
        Assert.True(Shows(PartType.Cap));
        parts.Enabled = false;
        Assert.False(Shows(PartType.Cap));
        parts.Enabled = true;

        var stand = markers.CharacterTrackableT!.Child(ARManager.SIZABLE);
        // Accessories and hair are parts of a hero and have no model of their own to spawn, hence
        // null.
        Assert.All([cap, ItemManager.DefaultCharacterHair], id => Assert.Null(items.SpawnItemObject(id, stand)));
        var model = items.SpawnItemObject(markers.GetMarkerData("Trackable_stage1")!.itemId, stand)!;
        // Deleting a stage's model must leave the current character alone; deleting the container
        // on the character's marker clears it.
        items.DeleteItemContainer(model);
        game.Frames();
        Assert.True(model.IsGone);
        Assert.NotNull(DataManager.Instance.GetCharacterManager.CurrentCharacter);
        items.DeleteItemContainer(markers.GetItemContainer(markers.GetCharacterTrackableId())!);
        Assert.Null(DataManager.Instance.GetCharacterManager.CurrentCharacter);
    }

    /// <summary>
    /// True only if all the part's solids are active, so a half-shown part counts as not shown.
    /// </summary>
    static bool Shows(PartType part) =>
        Figure.Need<PartsSetting>().GetPartData(part)!.attachPoints.All(solid => solid.Node.Active);

    void StandOnTheMarker()
    {
        var markers = DataManager.Instance._ARManager;
        game.Open(GameState.AR);
        // The marker's node appears some time after the scene opens, and TrackingFound needs it.
        game.Until(() => markers.CharacterTrackableT is not null);
        markers.TrackingFound(markers.CharacterTrackableT!);
        game.Frames();
    }
}
