namespace Velorn.Engine;

/// <summary>
/// Class-level state that ends with the game that made it. Keep one in a <c>static readonly</c> field; every world sees
/// a value of its own.
/// </summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    readonly int index = PerGameSlots.Next();

    public ref T Value
    {
        get
        {
            var cell = World.Current.Slot<Cell>(index);
            if (!cell.IsSet)
            {
                cell.IsSet = true;
                if (initial is not null)
                    cell.Value = initial();
            }

            return ref cell.Value;
        }
    }

    sealed class Cell
    {
        public bool IsSet;
        public T Value = default!;
    }
}

/// <summary>Numbers the <see cref="PerGame{T}"/> fields of the process.</summary>
static class PerGameSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
