/*
 * Names the modes that GameFlowManager switches between; None is 0, the state before the first.
 */
namespace Velorn.Core.Flow;

/// <summary>The modes of the game.</summary>
public enum GameState
{
    None,
    BluetoothConnection,
    IntroVideo,
    EndingVideo,
    ParentFeedback,
    CharacterSelection,
    MainMenu,
    AR,
    StageSelector,
    CodingSong,
    Inventor,
    Options,
    Stage2D,
}
