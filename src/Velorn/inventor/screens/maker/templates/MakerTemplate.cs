using Velorn.Core.Screens;
using Velorn.Inventor.Toolkit;
using static Velorn.Core.Screens.Ui;
using static Velorn.Inventor.Screens.EditorParts;

namespace Velorn.Inventor.Screens;

/// <summary>The maker's screen, from the back to the front, and its editing view.</summary>
static class MakerTemplate
{
    /// <summary>Between one sheet of the screen and the next, which leaves each room for blocks of its own.</summary>
    const int SheetOrder = 200;

    /// <summary>The middle of the five rows that can be built on.</summary>
    const float PaperY = CellSide / 2;

    // The save screen cannot do without the maker's slots, so asking for it gives the whole maker.
    [Template(UI_MakerMode.Path)]
    [Template(UI_GameSgage38Clear.Path)]
    static Node Screen()
    {
        var maker = new UI_MakerMode
        {
            soundObj = new AudioSource(),
            soundClip = Sound.Effect("maker_place"),
            soundClip_1 = Sound.Effect("maker_remove"),
            soundClip_button = Sound.Effect("maker_cell"),
        };
        Node[] sheets =
        [
            EditingView(maker),
            PlayPanelTemplate.ForMaker(maker.OnGameStartClick).As(out maker.moduleUI),
            SlotTemplates.List(maker).As(out maker.objStageSelect),
            SlotTemplates.Preview(maker).As(out maker.tranStageInfoMakerUI),
            ChooserTemplate.Build(maker).As(out maker.objNewStageSelect),
            PaletteTemplate.Build(maker).As(out maker.blockSelect),
            SaveScreenTemplate.Build(maker).As(out maker.sgageClear),
            Cover("Busy", dim: false).As(out maker.objAction),
            TutorialTemplate.Build(maker).As(out maker.makerTutorial),
            PopupTemplates.Plain("Popup", maker.OnDeleteBlock, "icon_warning").As(out maker.objPopup),
            PopupTemplates.EditOrPlay(maker).As(out maker.objPopupLoad),
            BackButton("MakerBack", maker.OnBackButtonClick).As(out maker.button_black),
            PopupTemplates.Plain("LeaveTutorialPopup", maker.OnSkipOkClick, "maker_guide_face").As(out maker.popup_tutorial_1),
            PopupTemplates.Plain("SkipPopup", maker.OnSkipOkClick, "maker_guide_face").As(out maker.popup_tutorial_2),
            Cover("Flash").Tinted(Palette.Cream.Face).As(out maker.spriteActionBG),
        ];
        return Group("UI_MakerMode", sheets.Select((sheet, i) => sheet.Ordered(i * SheetOrder).Hidden(i > 0)))
            .With(maker, maker.soundObj);
    }

    [Template(UI_MakerMode.CellTemplate)]
    static Node Cell() => CellButton("CustomSelect_Button", BehindBlocks(Picture("Plus", "maker_plus"), order: 2));

    static Node EditingView(UI_MakerMode maker) =>
        Group("Editing",
            BehindBlocks(Picture("Paper", "maker_paper"), order: 1)
                .Where<Sprite>(paper => paper.Tiled = true).Sized(FieldWidth, FieldHeight - CellSide)
                .At(0, PaperY).As(out maker.spriteTilde),
            BehindBlocks(Group("Rulers", Ruler(-1), Ruler(1)), order: 1).As(out maker.objSelect),
            Group("Grid").As(out maker.tranCustomButton),
            Group("Variants",
                VariantButton("VariantA", phase: 0).As(out maker.buttonTypeA),
                VariantButton("VariantB", phase: 0.5f).As(out maker.buttonTypeB),
                Board("Hint", 620, 84).At(0, -300).Holding(Label("Label", "Choose Motor Place", 28).Sized(570, 60).At(0, 4)))
                .As(out maker.objVariants));

    static Node Ruler(int side) => Picture("Ruler", "maker_ruler").At(side * (FieldWidth / 2 + 15), PaperY).Scaled(-side, 1);

    static Node VariantButton(string name, float phase)
    {
        var icon = Picture("Icon", MachineChoice.MotorRight).With(new Sway { Breathe = 0.07f, Period = 1.1f, Phase = phase });
        return CellButton(name, icon, pressSound: "ui_select")
            .Where<CustomSelect_Button>(button => button.spriteSelect.Node.Active = true);
    }

    static Node BehindBlocks(Node node, int order)
    {
        node.SortingLayer = InventorSorting.Backdrop;
        return node.Ordered(order);
    }
}
