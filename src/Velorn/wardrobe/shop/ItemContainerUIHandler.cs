/*
 * Runs the shop's slots for the saved gender. A tap goes through Take, which buys the good if need
 * be and has ShopManager put it on; the marks then follow ShopManager's OnActivatedItem event.
 * UpdateUI rebuilds pictures, prices and marks from the saved state. The three arrays hold one
 * gender's rows, so SwitchedGender must run after the gender changes.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Screens;
using static Velorn.Wardrobe.ShopManager;

namespace Velorn.Wardrobe;

/// <summary>The shop window: a row each of accessories, clothes and vehicles, bought and put on with one tap.</summary>
public sealed class ItemContainerUIHandler : Component
{
    public const string NotEnoughGold = "Not enough money to buy item.";

    static readonly Colour disabledColor = new(0.6f, 0.6f, 0.6f);

    Node[] accessoryObjs = [], fashionObjs = [], vehicleObjs = [];
    CharacterChipUIHandler? characterChipUIHandler;

    static ShopManager Shop => DataManager.Instance.GetShopManager;

    /// <summary>
    /// Any gender but Girl takes the Boy group. The rows must be found before UpdateUI, which works
    /// on the arrays.
    /// </summary>
    public void SwitchedGender()
    {
        var genderRootT = Node.Child(SaveStore.CharacterGender == Gender.Girl ? "Girl" : "Boy");
        accessoryObjs = genderRootT.Three("Container_Item_Accessory/Item_Accessory0");
        fashionObjs = genderRootT.Three("Container_Item_Fashion/Item_Fashion0");
        vehicleObjs = genderRootT.Three("Container_Item_Vehicle/Item_Vehicle0");
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Filling comes first, because it enables each slot that has a good; the marking below
        // then disables the worn one again.
        foreach (var category in Enum.GetValues<Category>())
            Array.ForEach(SlotsOf(category), slot => Fill(category, slot));
        var worn = SaveStore.CurrentVelornCharacter;
        // One saved id says what is worn, and its subcategory in the shop table says which row to
        // mark.
        switch (Shop.GetShopData(worn)?.subCategory)
        {
            case "Character_Accessory":
                // Several accessories may be on at once, so each slot is checked by itself rather
                // than by the saved id.
                Array.ForEach(accessoryObjs, slot => OnActivatedItem(Category.Accessory, slot.ChoiceId()));
                break;
            case "Character_Clothes":
                OnActivatedItem(Category.Clothes, worn);
                break;
            case "Character_Vehicle":
                OnActivatedItem(Category.Vehicle, worn);
                break;
        }
    }

    /// <summary>
    /// The price shows while the good is neither owned nor free through academy mode. For an id
    /// without a good the text is empty and both parts are hidden.
    /// </summary>
    public void ApplyCurrency(Category category, Node obj)
    {
        var good = Shop.GetShopData(obj.ChoiceId());
        var costs = good is not null && !IsOwned(category, good.id) && !SaveStore.AcademyMode;
        obj.Child("UISprite_Currency").Active = costs;
        obj.Child("UILabel_Price").Hidden(!costs).Need<Label>().Text = $"{good?.price}";
    }

    /// <summary>
    /// Called by the shop's event as well as by UpdateUI, so it must give the same result when
    /// repeated with the same id.
    /// </summary>
    public void OnActivatedItem(Category category, int id)
    {
        characterChipUIHandler?.UpdateCurrentColdUILabel();
        // A null id matches no button and so clears a row. Clothes mark their own slot and clear
        // accessories and vehicles; an accessory clears those two rows but leaves its own to the
        // lines below.
        foreach (var row in Enum.GetValues<Category>())
        {
            // Accessories are worn together; anything else is worn alone.
            if (row != category || category != Category.Accessory)
                SlotsOf(row).Choose(row == category ? id : null);
        }

        // An id that is in none of the row's slots ends here, with the marks already cleared.
        if (Array.Find(SlotsOf(category), slot => slot.ChoiceId() == id) is not { } changed)
            return;
        ApplyCurrency(category, changed);
        // The id alone does not tell whether the accessory went on or came off, so the shop is
        // asked. The slot stays tappable, so that a second tap can take it off.
        if (category == Category.Accessory)
            changed.Mark(Shop.IsAccessoryActivated(id));
    }

    public void ChangeInAccessory(int id) => OnActivatedItem(Category.Accessory, id);

    public void ChangeInClothes(int id) => OnActivatedItem(Category.Clothes, id);

    public void ChangeInVehicle(int id) => OnActivatedItem(Category.Vehicle, id);

    /// <summary>
    /// The mark is read when the good is about to be worn: a marked accessory is taken off, an
    /// unmarked one put on.
    /// </summary>
    public void OnClickAccessoryItem(Node obj) =>
        Take(Category.Accessory, obj, Shop.PurchaseAccessory, id => Shop.ActivateAccessory(id, !obj.IsMarked()));

    public void OnClickFashionItem(Node obj) => Take(Category.Clothes, obj, Shop.PurchaseClothes, Shop.ActivateClothes);

    public void OnClickVehicleItem(Node obj) => Take(Category.Vehicle, obj, Shop.PurchaseVehicle, Shop.ActivateVehicle);

    protected override void OnWake()
    {
        // The gold counter sits on the parent. Without one the shop still works, as each use
        // allows for null.
        characterChipUIHandler = Node.Parent?.Get<CharacterChipUIHandler>();
        SwitchedGender();
    }

    protected override void OnEnable() => UpdateUI();

    protected override void OnFirstFrame()
    {
        characterChipUIHandler?.UpdateCurrentColdUILabel();
        ShopManager.OnActivatedItem += OnActivatedItem;
    }

    /// <summary>
    /// The event is static, so a handler left on it would be called after its node is gone.
    /// </summary>
    protected override void OnDestroy() => ShopManager.OnActivatedItem -= OnActivatedItem;

    static bool IsOwned(Category category, int id) => category switch
    {
        Category.Accessory => Shop.CheckPurchasedAccessory(id),
        Category.Clothes => Shop.CheckPurchasedClothes(id),
        _ => Shop.CheckPurchasedVehicle(id),
    };

    /// <summary>
    /// Buys the good unless it is owned, then wears it. An empty slot does nothing, nor does one
    /// already worn, except an accessory, which a tap takes off. A refused purchase wears nothing
    /// and shows the dialog.
    /// </summary>
    static void Take(Category category, Node slot, Func<int, bool> purchase, Action<int> wear)
    {
        var id = slot.ChoiceId();
        if (id == 0 || slot.IsMarked() && category != Category.Accessory)
            return;
        // Read before the purchase, since afterwards the good would count as owned and the wrong
        // sound would play.
        var wasOwned = IsOwned(category, id);
        if (wasOwned || purchase(id))
        {
            Sound.Play(wasOwned ? "equip" : "purchase");
            wear(id);
        }
        else
        {
            DialogHandler.Instance.Show1ButtonDlg(NotEnoughGold);
            DialogHandler.Instance.Illustrate("coin");
        }
    }

    Node[] SlotsOf(Category category) =>
        category switch { Category.Accessory => accessoryObjs, Category.Clothes => fashionObjs, _ => vehicleObjs };

    /// <summary>
    /// A slot whose id has no good is greyed and disabled. While no gender is saved, the slot keeps
    /// the picture it has.
    /// </summary>
    void Fill(Category category, Node slot)
    {
        var good = Shop.GetShopData(slot.ChoiceId());
        var tint = good is null ? disabledColor : Colour.White;
        slot.Child("BG").Tinted(tint);
        var icon = slot.Child("UISprite_Icon").Tinted(tint).Need<Sprite>();
        if (good is not null && SaveStore.CharacterGender != Gender.None)
            icon.Picture = SaveStore.CharacterGender == Gender.Girl ? good.icon_girl : good.icon_boy;
        slot.Need<Touchable>().Enabled = good is not null;
        ApplyCurrency(category, slot);
    }
}
