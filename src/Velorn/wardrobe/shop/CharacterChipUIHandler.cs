/*
 * Writes the player's gold into the counter on the first frame and whenever the shop window asks.
 * On a phone with a notch, it also moves the panel's outer parts towards the middle once, on
 * waking.
 */
using Velorn.Core.Flow;

namespace Velorn.Wardrobe;

/// <summary>Keeps the character panel's gold counter, and the panel clear of a screen's notch.</summary>
public sealed class CharacterChipUIHandler : Component
{
    const float NotchWidth = 200;

    Label currentGoldUILabel = null!;

    public void UpdateCurrentColdUILabel() => currentGoldUILabel.Text = $"{DataManager.Instance.GetPlayerManager.CurrentGold}";

    protected override void OnWake()
    {
        var currentGoldObj = Node.Child("Sprite_Earned_Pixel").Hidden(false);
        currentGoldUILabel = currentGoldObj.Child("Label_Earded_Pixel").Hidden(false).Need<Label>();
        if (!GlobalUtilities.Instance.IsiPhoneX)
            return;
        // The left-hand parts move right, so the shop button goes from -500 to -300. A name that
        // is not found is passed over.
        foreach (var name in (string[])["Sprite_Earned_Pixel", "Sprite_Item_Button", "Container_Item_Window"])
            Node.Find(name)?.X += NotchWidth;
        foreach (var name in (string[])["Sprite_Character_Button", "Container_Character_Window"])
            Node.Find(name)?.X -= NotchWidth;
    }

    protected override void OnFirstFrame() => UpdateCurrentColdUILabel();
}
