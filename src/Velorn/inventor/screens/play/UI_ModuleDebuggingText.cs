using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;
using Velorn.Tray;
using Velorn.Tray.Panels;

namespace Velorn.Inventor.Screens;

/// <summary>The program-text box. Folded it names the block laid or played last; unfolded it lists the program.</summary>
public sealed class UI_ModuleDebuggingText : Component
{
    public const float FoldedHeight = 54;

    public required TEVTextMesh textdebugging;

    /// <summary>The frame, which is also what is tapped. It grows upwards.</summary>
    public required Sprite sprite;

    string gamePlayMolde = "";

    public bool expanded { get; private set; }

    static ModuleManager Tray => DataManager.Instance.GetModuleManager;
    static string Programming => XmlParserLanguage.GetWord("Programming");

    public static string GetModleToyText(ModuleToy module) => ProgramListing.TextOf(module);

    public void GamePlayMolde(ModuleToy module)
    {
        if (!expanded)
            Show(gamePlayMolde = GetModleToyText(module));
    }

    public void ShowProgramming() => Show(Programming);

    public void OnDebugginClick()
    {
        expanded = !expanded;
        Refresh();
    }

    public void OnSlotChanged(int index, bool upModule) => Refresh();

    protected override void OnEnable() => ModuleManager.OnSlotChanged += OnSlotChanged;

    protected override void OnFirstFrame() => ShowProgramming();

    protected override void OnDisable() => ModuleManager.OnSlotChanged -= OnSlotChanged;

    void Refresh()
    {
        if (expanded)
            UpdateDebugText();
        else
            UpdateCurrentModuleToText();
    }

    void UpdateDebugText() => Show(ProgramListing.Of(Tray).TrimEnd());

    void UpdateCurrentModuleToText()
    {
        var isPlaying = TEVGameManager.Instance.GameType == TEVGameManager.eGameType.InGamePlay;
        Show(ProgramListing.LastLaid(Tray) ?? (isPlaying ? gamePlayMolde : Programming));
    }

    // No taller than its lines need, so that it hides as little of the field as it can.
    void Show(string text)
    {
        sprite.Height = FoldedHeight + text.Count('\n') * textdebugging.Size * textdebugging.LineSpacing;
        textdebugging.Node.Y = sprite.Height / 2;
        textdebugging.Look = textdebugging.Look with
        {
            text = text,
            drawSize = textdebugging.DrawSize with { Y = sprite.Height - 16 },
            textAlignment = expanded ? TEVTextMesh.TEXT_ALIGNMENT.left : TEVTextMesh.TEXT_ALIGNMENT.center,
        };
    }
}
