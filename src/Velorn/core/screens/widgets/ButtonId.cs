namespace Velorn.Core.Screens;

/// <summary>The stage, song or shop item that a button stands for.</summary>
public sealed class ButtonId : Component
{
    public int Id { get; set; }
}
