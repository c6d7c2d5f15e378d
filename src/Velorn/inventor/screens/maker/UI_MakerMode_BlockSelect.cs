namespace Velorn.Inventor.Screens;

/// <summary>The maker's palette: four tabs of blocks, of which only those that may be placed now can be chosen.</summary>
public sealed partial class UI_MakerMode_BlockSelect : Component
{
    static readonly Colour Offered = new(0.1f, 0.6f, 0.9f);
    static readonly Colour Withheld = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>The outline of the chosen tab's caption, in pixels.</summary>
    const float CaptionOutline = 3;

    OnBlockSelectClick? m_blockClick;

    public delegate void OnBlockSelectClick(string _blockId);

    public enum eSelectBlockType { None, Poew, Button, Out, Ect }

    public List<Tab> Tabs { get; } = [];

    /// <summary>The propeller's and the servo arm's buttons. They stay hidden: motors come with the machines.</summary>
    public List<Node> objButtonBlockList { get; } = [];

    public eSelectBlockType selectBlockType { get; private set; }
    public bool isSwitchEnabled { get; private set; } = true;

    public static void ButtonOnOff(Sprite sprite, string _spriteName, bool _onOff) =>
        sprite.Picture = _spriteName + (_onOff ? 2 : 1);

    public void init(OnBlockSelectClick onChoice)
    {
        m_blockClick = onChoice;
        TypeSelect(eSelectBlockType.Poew);
        objButtonBlockList.ForEach(button => button.Active = false);
    }

    public void SetSwitchEnable(bool enable) => isSwitchEnabled = enable;

    public void CheckChipBlockl() { }

    public void TypeSelect(eSelectBlockType type)
    {
        selectBlockType = type;
        if (!Tabs.Exists(tab => tab.Type == type))
            return;
        foreach (var tab in Tabs)
        {
            var isChosen = tab.Type == type;
            var isOffered = isChosen || type != eSelectBlockType.Poew && tab.Type switch
            {
                eSelectBlockType.Poew => false,
                eSelectBlockType.Button => isSwitchEnabled,
                _ => true,
            };
            (tab.Content.Active, tab.Button.Interactable) = (isChosen, isOffered && !isChosen);
            tab.Button.Picture = isChosen ? "side_window_2" : "side_window_1";
            ButtonOnOff(tab.Icon, tab.IconName, isOffered);
            tab.Caption.Colour = isOffered ? Offered : Withheld;
            (tab.Caption.Outline, tab.Caption.OutlineColour) = (isChosen ? CaptionOutline : 0, Colour.White);
        }
    }

    /// <summary>A tab's button with what is on it, and the page of block buttons that it shows.</summary>
    public sealed record Tab(eSelectBlockType Type, Button Button, Sprite Icon, string IconName, Label Caption, Node Content);
}
