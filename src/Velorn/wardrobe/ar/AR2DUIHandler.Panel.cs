/*
 * Runs the character panel, where an item window and a style window take turns. FindCharacterPanel
 * fills the node fields and must run before anything else here, since they start as null. The
 * buttons and UpdateARGoodsUI all go through ShowWindow, which alone decides which window, opening
 * button and Done button are visible.
 */
using Velorn.Core.Save;

namespace Velorn.Wardrobe.Ar;

// The character panel, with its shop window and its style window.
public sealed partial class AR2DUIHandler
{
    Node characterItemPanelObj = null!, characterItemPanelObj_Twinkle = null!, doneUIButtonObj = null!;
    Node itemUIButtonObj = null!, itemUIButtonObj_Twinkle = null!, itemUIWndObj = null!;
    Node styleUIButtonObj = null!, styleUIWndObj = null!, girlItemContainerObj = null!, boyItemContainerObj = null!;

    public static void ResetPlayTween(Node twinkle)
    {
        // The running tween is cancelled first, so that repeated calls do not leave several of
        // them pulling at the same scale.
        Tween.Cancel(twinkle.Hidden(false));
        Tween.Scale(twinkle, 0.75f, 1.2f, 0.45f, Easing.InOut).PingPong();
    }

    public void UpdateARGoodsUI(bool show)
    {
        // Hiding leaves the camera frame and the back panel as they are; only showing switches
        // them and closes both windows.
        if (show)
        {
            ShowWindow(null);
            ResetPlayTween(itemUIButtonObj_Twinkle);
            (arCameraFrameObj.Active, panelBack.Active) = (false, true);
        }

        characterItemPanelObj.Active = show;
        ResetPlayTween(characterItemPanelObj_Twinkle);
    }

    public void OnClickItemButton()
    {
        ShowWindow(itemUIWndObj);
        // Chosen again at each opening, because the saved gender may have changed since the panel
        // was found.
        ShowGoodsOfGender();
    }

    public void OnClickStyleButton() => ShowWindow(styleUIWndObj);

    public IEnumerable<Wait> CharacterItemPanelTwinkleUI() => Twinkling(characterItemPanelObj_Twinkle);

    public IEnumerable<Wait> ItemUIPanelTwinkleUI() => Twinkling(itemUIButtonObj_Twinkle);

    static IEnumerable<Wait> Twinkling(Node twinkle)
    {
        // Runs when the sequence is first stepped, not when the method is called. It then ends
        // without a wait, and the tween carries the twinkle on.
        ResetPlayTween(twinkle);
        yield break;
    }

    void FindCharacterPanel()
    {
        var panel = characterItemPanelObj = Node.Child("Panel_CharacterChip").Hidden();
        (itemUIButtonObj, itemUIWndObj) = (panel.Child("Sprite_Item_Button"), panel.Child("Container_Item_Window"));
        (styleUIButtonObj, styleUIWndObj) = (panel.Child("Sprite_Character_Button"), panel.Child("Container_Character_Window"));
        itemUIButtonObj_Twinkle = itemUIButtonObj.Child("Sprite_Item_Twinkle");
        characterItemPanelObj_Twinkle = styleUIButtonObj.Child("Sprite_Character_Twinkle");
        (girlItemContainerObj, boyItemContainerObj) = (itemUIWndObj.Child("Girl"), itemUIWndObj.Child("Boy"));
        doneUIButtonObj = panel.Child("Sprite_Done_Button");
        ShowGoodsOfGender();
    }

    void BindButtons(bool bound)
    {
        // Only the registered instance touches its buttons. Handlers are assigned and not added,
        // so binding twice still gives one call for a click.
        if (_instance.Value != this)
            return;
        exitARUIButtonObj.Need<Button>().Clicked = bound ? OnClickExitButton : null;
        itemUIButtonObj.Need<Button>().Clicked = bound ? OnClickItemButton : null;
        styleUIButtonObj.Need<Button>().Clicked = bound ? OnClickStyleButton : null;
        doneUIButtonObj.Need<Button>().Clicked = bound ? OnClickDoneButton : null;
    }

    void ShowGoodsOfGender()
    {
        var isGirl = SaveStore.CharacterGender == Gender.Girl;
        (girlItemContainerObj.Active, boyItemContainerObj.Active) = (isGirl, !isGirl);
    }

    // An open window takes the place of its own button.
    void ShowWindow(Node? window)
    {
        // The inner assignment opens or closes the window, and its negated result sets the button.
        // With null both windows close, both buttons return and Done disappears.
        itemUIButtonObj.Active = !(itemUIWndObj.Active = window == itemUIWndObj);
        styleUIButtonObj.Active = !(styleUIWndObj.Active = window == styleUIWndObj);
        doneUIButtonObj.Active = window is not null;
        if (window is null)
            return;
        Sound.Play("ui_open");
        Tween.Scale(window, 0.8f, 1, 0.25f, Easing.OutBack);
    }
}
