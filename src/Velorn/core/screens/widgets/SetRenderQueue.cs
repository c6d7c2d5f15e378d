namespace Velorn.Core.Screens;

/// <summary>
/// Puts the drawables on and under its node into render queues, in tree order. A later queue is drawn in front.
/// </summary>
public sealed class SetRenderQueue : Component
{
    /// <summary>The queue that everything is in unless it is told otherwise.</summary>
    const int UsualQueue = 3000;

    public int[] m_queues { get; init; } = [UsualQueue];

    protected override void OnWake()
    {
        foreach (var (drawable, queue) in Node.AllBelow<Drawable>(includeHidden: true).Zip(m_queues))
            drawable.Node.Order = queue - UsualQueue;
    }
}
