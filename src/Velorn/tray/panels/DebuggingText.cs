/*
 * Keeps two texts for one label, a short folded one and the numbered listing, and shows the one
 * that fits the box's state. Slot changes, interrupts and taps write to the shared DebugString and
 * raise its bChanged flag; OnFrame then lays out the label and its pictures and clears the flag. A
 * tap plays the height shuttle, and OnFinishTweenHeight fills in the listing once the box is open.
 * The end of the tray's slide folds the box and hides it for a run, or brings it back.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Screens;
using Velorn.Stages;

namespace Velorn.Tray.Panels;

/// <summary>The program-text box. Folded it names the block laid last; a tap unfolds it into the whole program.</summary>
public sealed partial class DebuggingText : Component
{
    public const float FoldedHeight = 108;

    /// <summary>The most lines that five slots can give: each of them a loop with its body.</summary>
    public const int MostLines = 2 * ModuleManager.NUMBER_OF_SLOTS;

    const float LineSpacing = 16;
    /// <summary>
    /// Unfolded, the listing's foot stands 80 above the foot of the box, and UnfoldedHeight leaves
    /// 30 over its top.
    /// </summary>
    const float FoldedY = 50, UnfoldedY = 80;

    /// <summary>The box, with the children "label" and "bg".</summary>
    public Node textPanelT = null!;

    public float label_nomalSize = 42, label_extededSize = 40;

    readonly DebugString debugString = new();
    List<ModuleToy> pieces = [];

    /// <summary>What the folded text names, when it names a block or a loop mark.</summary>
    ModuleToy? foldPiece;
    Label label = null!;
    Button bg = null!;
    TweenAlphaEx labelTweenAlpha = null!;
    Shuttle bgTweenHeigh = null!;

    public bool Expanded
    {
        get;
        set
        {
            field = value;
            if (!value)
                UpdateFoldDebugText();
            // Raised after the fold update, which picks new words only if a change was already
            // waiting; folding alone thus keeps the words of an interrupt.
            debugString.bChanged = true;
        }
    }

    /// <summary>No taller than the program needs, so that it hides as little of the stage as it can.</summary>
    public float UnfoldedHeight => UnfoldedY + 30 + ListingHeight;

    /// <summary>
    /// Three lines give 3 × (40 + 16) + 1 = 169, so a box of 80 + 30 + 169 = 279; an empty program
    /// still gets the height of one line. OnFrame reaches the same 56 a line through LineHeight, so
    /// the two must change together.
    /// </summary>
    float ListingHeight => Math.Max(1, Listing.Count('\n')) * (label_extededSize + LineSpacing) + 1;

    static string Listing => ProgramListing.Of(DataManager.Instance.GetModuleManager);

    public void OnClickPanelBg()
    {
        // Blank while the box grows, as the full listing would not fit in it yet.
        if (!Expanded)
            debugString.unfoldString = "";
        bgTweenHeigh.Play(forward: !Expanded);
        Expanded = !Expanded;
        // A tap in mid-movement is shut out; the shuttle's end enables the button again.
        bg.Enabled = false;
    }

    public void OnFinishTweenHeight()
    {
        if (bgTweenHeigh.IsForward)
            UpdateUnfoldDebugText();
        bg.Enabled = true;
    }

    public void OnFinishTweenPosition()
    {
        // Drops a wait left from an earlier slide, which could otherwise hide or show the box
        // after the newer one.
        StopAll();
        Run(PostOnFinishTweenPosition());
    }

    public void OnSlotChanged(int index, bool upModule)
    {
        debugString.bChanged = true;
        if (Expanded)
            UpdateUnfoldDebugText();
        else
            UpdateFoldDebugText();
    }

    public void OnActionInterrupt(bool isInterrupt)
    {
        if (isInterrupt)
            (debugString.foldString, foldPiece) = (XmlParserLanguage.GetWord("Debugging"), null);
    }

    public void UpdateFoldDebugText()
    {
        var tray = DataManager.Instance.GetModuleManager;
        // Laying Jump gives "jump()" with its picture; taking a block or mark away makes LastLaid
        // null, and the general word stands without a picture.
        if (debugString.bChanged && ProgramListing.LastLaid(tray) is { } laid)
            (debugString.foldString, foldPiece) = (laid, tray.RecentChangedModule.module);
        else if (debugString.bChanged)
            (debugString.foldString, foldPiece) = (XmlParserLanguage.GetWord("Programming"), null);
        labelTweenAlpha.Enabled = true;
        labelTweenAlpha.Replay();
    }

    public void UpdateUnfoldDebugText()
    {
        var lines = ProgramListing.Lines(DataManager.Instance.GetModuleManager);
        (debugString.unfoldString, pieces) = (string.Concat(lines.Select(line => line.Text + "\n")), [.. lines.Select(line => line.Piece)]);
        // A slot can change while the box is open and its shuttle at rest, so the height is set
        // here too. The fade is ended at full alpha, or the listing could stay faint.
        bg.Node.Need<Sprite>().Height = UnfoldedHeight;
        (labelTweenAlpha.Enabled, label.Node.Alpha) = (false, 1);
    }

    protected override void OnWake()
    {
        textPanelT.Child("label").As(out label).As(out labelTweenAlpha);
        textPanelT.Child("bg").As(out bg).As(out bgTweenHeigh);
    }

    protected override void OnEnable()
    {
        Character_2D.OnActionInterrupt += OnActionInterrupt;
        ModuleManager.OnSlotChanged += OnSlotChanged;
        textPanelT.Active = bg.Enabled = true;
        // Must come before the line below: folding may put the last laid block into foldString,
        // which is to start with the general word.
        Expanded = false;
        (debugString.foldString, foldPiece) = (XmlParserLanguage.GetWord("Programming"), null);
    }

    protected override void OnFrame()
    {
        if (!debugString.bChanged)
            return;
        debugString.bChanged = false;
        label.Text = Expanded ? debugString.unfoldString.TrimEnd() : debugString.foldString;
        (label.Across, label.FontSize, label.Node.XY) = Expanded
            ? (Align.Start, label_extededSize, new Vector2(ChipRoom / 2, UnfoldedY))
            : (Align.Centre, label_nomalSize, new Vector2(0, FoldedY));
        (label.LineHeight, label.Pivot) = (1 + LineSpacing / label.FontSize, new(0.5f, Expanded ? 0 : 0.42f));
        label.Height = Expanded ? ListingHeight : FoldedHeight * 0.7f;
        // TrimEnd took the last line break, so the breaks plus one give the number of lines. While
        // the text is blank, pieces may still hold an older listing, hence no pictures.
        if (Expanded)
            LayChips(label.Text.Length > 0 ? pieces.Take(label.Text.Count('\n') + 1) : []);
        else
            LayFoldedChip();
    }

    protected override void OnDisable()
    {
        // This may cut a tap's movement short, which is why OnEnable enables the button again.
        bgTweenHeigh.Rewind();
        Character_2D.OnActionInterrupt -= OnActionInterrupt;
        ModuleManager.OnSlotChanged -= OnSlotChanged;
    }

    IEnumerable<Wait> PostOnFinishTweenPosition()
    {
        yield return Wait.NextFrame;
        if (DataManager.Instance.GetStageManager._StageState is StageState.StageStart or StageState.StagePlay)
        {
            Fold();
            // As long as the box's shuttle takes to close. Only the panel is hidden; this
            // component sits on its parent node and goes on listening.
            yield return Wait.Seconds(0.3f);
            textPanelT.Active = false;
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            textPanelT.Active = true;
            Fold();
        }
    }

    void Fold()
    {
        Expanded = false;
        bgTweenHeigh.Play(forward: false);
    }

    /// <summary>The two texts of the box, and whether the label has yet to show a change.</summary>
    sealed class DebugString
    {
        public bool bChanged;

        public string foldString { get; set => (field, bChanged) = (value, true); } = "";

        public string unfoldString { get; set => (field, bChanged) = (value, true); } = "";
    }
}
