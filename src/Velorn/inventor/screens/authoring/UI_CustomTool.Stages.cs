/*
 * Turns a tap on a numbered stage button into a call that opens that stage for editing. Buttons
 * take an Action without parameters, so each stage has its own handler that only passes its number
 * to OnStageClick. StageHandlers lists them in stage order, and the chooser's template picks from
 * it by position when it builds the two pages. OnStageClick then clears the field, loads the
 * stage's file if there is one, and hides the chooser.
 */
namespace Velorn.Inventor.Screens;

// The stage chooser's buttons.
public sealed partial class UI_CustomTool
{
    /// <summary>In the order of the stages.</summary>
    public Action[] StageHandlers =>
    [
        OnStage1Click, OnStage2Click, OnStage3Click, OnStage4Click, OnStage5Click, OnStage6Click, OnStage7Click,
        OnStage8Click, OnStage9Click, OnStage10Click, OnStage11Click, OnStage12Click, OnStage13Click, OnStage14Click,
        OnStage15Click, OnStage16Click, OnStage17Click, OnStage18Click, OnStage19Click, OnStage20Click, OnStage21Click,
        OnStage22Click, OnStage23Click, OnStage24Click, OnStage25Click, OnStage26Click, OnStage27Click, OnStage28Click,
        OnStage29Click, OnStage30Click, OnStage31Click, OnStage32Click, OnStage33Click, OnStage34Click, OnStage35Click,
        OnStage36Click, OnStage37Click, OnStage38Click,
    ];

    /// <summary>
    /// Stages count from 1 but the list from 0, so this handler is StageHandlers[0], and stage n is
    /// found at n - 1. A handler out of its place in the list would open a stage other than the one
    /// on its button.
    /// </summary>
    public void OnStage1Click() => OnStageClick(1);
    public void OnStage2Click() => OnStageClick(2);
    public void OnStage3Click() => OnStageClick(3);
    public void OnStage4Click() => OnStageClick(4);
    public void OnStage5Click() => OnStageClick(5);
    public void OnStage6Click() => OnStageClick(6);
    public void OnStage7Click() => OnStageClick(7);
    public void OnStage8Click() => OnStageClick(8);
    public void OnStage9Click() => OnStageClick(9);
    public void OnStage10Click() => OnStageClick(10);
    public void OnStage11Click() => OnStageClick(11);
    public void OnStage12Click() => OnStageClick(12);
    public void OnStage13Click() => OnStageClick(13);
    public void OnStage14Click() => OnStageClick(14);
    public void OnStage15Click() => OnStageClick(15);
    public void OnStage16Click() => OnStageClick(16);
    public void OnStage17Click() => OnStageClick(17);
    public void OnStage18Click() => OnStageClick(18);
    public void OnStage19Click() => OnStageClick(19);
    public void OnStage20Click() => OnStageClick(20);
    public void OnStage21Click() => OnStageClick(21);
    public void OnStage22Click() => OnStageClick(22);
    public void OnStage23Click() => OnStageClick(23);
    public void OnStage24Click() => OnStageClick(24);
    public void OnStage25Click() => OnStageClick(25);
    public void OnStage26Click() => OnStageClick(26);
    public void OnStage27Click() => OnStageClick(27);
    public void OnStage28Click() => OnStageClick(28);
    public void OnStage29Click() => OnStageClick(29);
    public void OnStage30Click() => OnStageClick(30);
    public void OnStage31Click() => OnStageClick(31);
    public void OnStage32Click() => OnStageClick(32);
    public void OnStage33Click() => OnStageClick(33);
    public void OnStage34Click() => OnStageClick(34);
    public void OnStage35Click() => OnStageClick(35);
    public void OnStage36Click() => OnStageClick(36);
    public void OnStage37Click() => OnStageClick(37);
    /// <summary>
    /// The chooser reads the list up to index TEVGameManager.LastStage - 1. A later last stage
    /// therefore needs a handler here and an entry in StageHandlers, or building the screen fails
    /// with an index out of range.
    /// </summary>
    public void OnStage38Click() => OnStageClick(38);
}
