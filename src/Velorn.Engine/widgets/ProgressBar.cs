namespace Velorn.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 by filling a sprite.</summary>
public sealed class ProgressBar(Sprite bar) : Component
{
    public Sprite Bar => bar;
    public float Value { get => bar.Fill; set => bar.Fill = Numbers.Clamp01(value); }
}
