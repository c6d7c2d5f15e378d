using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Inventor.Screens;

/// <summary>The pieces that the maker's and the authoring tool's screens have in common.</summary>
static class EditorParts
{
    /// <summary>A cell's side in pixels.</summary>
    public const float CellSide = BlockBase.m_BlockWidth * BlockBase.PixelsPerUnit;

    /// <summary>A machine's parts are drawn this far behind its node, so whatever holds blocks is raised by as much.</summary>
    public const int BlockOrder = 51;

    /// <summary>In front of everything that a holder of blocks draws, the hero included.</summary>
    public const int OverBlocks = 120;

    public const float FieldWidth = BlockBase.BlockCountX * CellSide;
    public const float FieldHeight = BlockBase.BlockCountY * CellSide;

    /// <summary>A cell's button around an icon.</summary>
    public static Node CellButton(string name, Node icon, string? pressSound = null) =>
        Group(name,
                new Node("Touch").With(new Button { Size = new(CellSide), PressSound = pressSound })
                    .As(out Button touch).Holding(icon),
                Picture("Highlight", "maker_highlight").As(out Sprite highlight).Hidden())
            .With(new CustomSelect_Button
            {
                button_CustomSelect = touch,
                spriteSelect = highlight,
                spriteSelect_1 = icon.Need<Sprite>(),
            });

    /// <summary>Holds blocks, in field units, so that the whole field is <paramref name="width"/> pixels wide.</summary>
    public static Node BlockHolder(string name, float width) =>
        new Node(name).With(new TEVLayer()).Scaled(BlockBase.PixelsPerUnit * width / FieldWidth).Ordered(BlockOrder);

    /// <summary>The night sky that a miniature of that width stands in.</summary>
    public static Node MiniatureSky(float width) => Picture("Sky", "maker_sky").Sized(width * 1.04f, width * 0.79f);

    /// <summary>A hand that taps, again and again, on its node's origin.</summary>
    public static Node Finger(string name) =>
        Group(name, Picture("Hand", "hand").At(20, -24).Turned(22).With(new Sway { Bob = new(6, -11), Period = 0.8f }));
}
