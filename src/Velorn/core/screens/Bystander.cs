namespace Velorn.Core.Screens;

/// <summary>A character who stands about on a screen, and does one of its tricks now and then or when it is poked.</summary>
public sealed class Bystander(Animator animator, string pose) : Component
{
    const float TrickSeconds = 2.4f;

    /// <summary>Looping states of its animator; without any it just keeps its pose.</summary>
    public string[] Tricks { get; init; } = [];

    public string[] Voices { get; init; } = [];

    /// <summary>The share of its pose at which it stands still, as for a photograph.</summary>
    public float? FrozenAt { get; init; }

    public void Poke()
    {
        Sound.Play(Dice.Pick(Voices));
        StopAll();
        Run(Live(firstRest: 0));
    }

    protected override void OnEnable()
    {
        animator.Play(pose, FrozenAt ?? 0);
        animator.Speed = FrozenAt is null ? 1 : 0;
        if (Tricks.Length > 0)
            Run(Live(firstRest: Dice.Range(0.3f, 1.5f)));
    }

    IEnumerable<Wait> Live(float firstRest)
    {
        for (var rest = firstRest; ; rest = Dice.Range(3f, 7f))
        {
            yield return Wait.Seconds(rest);
            animator.Play(Dice.Pick(Tricks));
            yield return Wait.Seconds(TrickSeconds);
            animator.Play(pose);
        }
    }
}
