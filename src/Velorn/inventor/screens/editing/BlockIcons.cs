using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

/// <summary>The pictures that stand for blocks in the editors' palettes.</summary>
public static class BlockIcons
{
    /// <summary>The length of an id's opening, as "Object_01_"; most pictures are named like the rest.</summary>
    const int NumberLength = 10;

    public static string Of(string id) => id switch
    {
        BlockIds.Entry => "Block_ETC_Enterance",
        BlockIds.Wagon => "Block_ETC_Cart",
        BlockIds.ToggleSwitch => "Block_Input_ToggleSwitchOff",
        _ when id.StartsWith(BlockIds.Machine, StringComparison.Ordinal) => $"machine_icon_{id[BlockIds.Machine.Length..]}",
        _ => id[NumberLength..],
    };

    /// <summary>As the block looks in the night city.</summary>
    public static string AtNight(string id) => id == BlockIds.ToggleSwitch ? Of(id) + "_2" : Of(id);

    /// <summary>The last word of an id, which names a palette's button.</summary>
    public static string ShortName(string id) => id[(id.LastIndexOf('_') + 1)..];
}
