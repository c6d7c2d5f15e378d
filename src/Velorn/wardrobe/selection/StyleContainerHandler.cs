/*
 * Passes taps on hair and skin buttons to the item manager. A tap marks nothing by itself: the
 * marks follow the manager's OnStyleChanged event, or the saved choice when the buttons are
 * enabled and on their first frame.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using static Velorn.Wardrobe.ItemManager;

namespace Velorn.Wardrobe;

/// <summary>The hair and skin buttons, on the selection screen and in the AR screen's style window.</summary>
public sealed class StyleContainerHandler : Component
{
    Node[] hairStyleObjs = [], skinStyleObjs = [];

    public void OnClickHiarStyle(Node button) => DataManager.Instance.GetItemManager.ActiveHairStyle(button.ChoiceId());

    public void OnClickSkinStyle(Node button) => DataManager.Instance.GetItemManager.ActiveSkinStyle(button.ChoiceId());

    public void OnStyleChanged(StyleCategory styleCategory, int itemId)
    {
        (styleCategory == StyleCategory.Hair ? hairStyleObjs : skinStyleObjs).Choose(itemId);
        // The hair pictures are set whichever category changed, because they depend on the saved
        // gender: for a girl, slot 2 shows style_girl_hair_2.
        var gender = SaveStore.CharacterGender == Gender.Girl ? "girl" : "boy";
        for (var i = 0; i < hairStyleObjs.Length; i++)
            hairStyleObjs[i].Child("UISprite_Icon").Need<Sprite>().Picture = $"style_{gender}_hair_{i}";
    }

    protected override void OnWake()
    {
        hairStyleObjs = Node.Three("Container_Style_Hair/Style_Hair0");
        skinStyleObjs = Node.Three("Container_Style_Skin/Style_Skin0");
    }

    protected override void OnEnable() => ShowSaved();

    protected override void OnFirstFrame()
    {
        ItemManager.OnStyleChanged += OnStyleChanged;
        ShowSaved();
    }

    /// <summary>
    /// The event is static and outlives this node, so without this it would go on calling a
    /// destroyed handler.
    /// </summary>
    protected override void OnDestroy() => ItemManager.OnStyleChanged -= OnStyleChanged;

    void ShowSaved()
    {
        OnStyleChanged(StyleCategory.Hair, SaveStore.CharacterHair);
        OnStyleChanged(StyleCategory.Skin, SaveStore.CharacterSkin);
    }
}
