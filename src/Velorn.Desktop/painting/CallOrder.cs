using Velorn.Engine.Solids;

namespace Velorn.Desktop.Painting;

/// <summary>
/// The order in which a frame's calls are painted, and where it is cut into the three batches that a software renderer
/// fills one while it sorts the next. A flat call that lies wholly apart from every call it would pass is painted with
/// the first batch: it looks the same, and the dock below the game is filled while the game's solids are still sorted.
/// </summary>
sealed class CallOrder
{
    readonly List<int> order = [];
    readonly List<int> rest = [];

    /// <summary>Indices into the list's calls.</summary>
    public IReadOnlyList<int> Calls => order;

    /// <summary>The places in <see cref="Calls"/> before which the renderer is told to start filling.</summary>
    public (int Second, int Third) Cuts { get; private set; }

    public void Arrange(DrawList list)
    {
        var calls = list.Calls;
        order.Clear();
        rest.Clear();
        var first = calls.FindIndex(static call => call.Count > 0);
        for (var i = 0; i < calls.Count; i++)
        {
            if (i <= first || i > first && IsApart(list, i))
                order.Add(i);
            else
                rest.Add(i);
        }

        var second = order.Count;
        order.AddRange(rest);
        var (ink, next) = (-1, -1);
        for (var place = order.Count - 1; place >= second; place--)
        {
            var call = calls[order[place]];
            ink = call.Pass == SolidPass.Lines ? place : ink;
            next = call.Count > 0 ? place : next;
        }

        Cuts = (second, ink >= 0 ? ink : next >= 0 ? next + 1 : order.Count);
    }

    // Whether a flat call touches no pixel of the calls still waiting before it, which it would then pass.
    bool IsApart(DrawList list, int index)
    {
        var call = list.Calls[index];
        if (call.Pass is not null || call.Count == 0)
            return false;
        var bounds = list.Covered(call) ?? call.Clip;
        foreach (var waiting in rest)
        {
            if (list.Calls[waiting].Count > 0 && list.Calls[waiting].Clip.Overlaps(bounds))
                return false;
        }

        return true;
    }
}
