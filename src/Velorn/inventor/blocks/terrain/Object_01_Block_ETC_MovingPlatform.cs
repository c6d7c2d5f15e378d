using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Blocks;

/// <summary>A scissor lift that raises the hero once in each run, and then stays up as ground.</summary>
public sealed class Object_01_Block_ETC_MovingPlatform : FieldBlock
{
    public const int Rows = 2;

    /// <summary>The platform, with its collider.</summary>
    public required Node movingPlatformStep { get; init; }

    /// <summary>The platform as it is drawn.</summary>
    public required Node StepLooks { get; init; }

    /// <summary>Stands on the base and is stretched up to the platform.</summary>
    public required Node Scissors { get; init; }

    /// <summary>The gap between the base and the lowered platform, and the height of the scissors at scale 1, in units.</summary>
    public required (float Lowered, float Natural) ScissorHeights { get; init; }

    public required AudioSource soundObj { get; init; }

    public void Depart() => soundObj.Play();

    /// <summary>Sets how far up the platform is, from 0 to 1.</summary>
    public void Raise(float share) => movingPlatformStep.Y = share * Rows * BlockBase.m_BlockHeight;

    public void Arrive() => (Base.BlockData.Y, Base.m_Action) = (Base.Y - Rows, false);

    protected override void FillHooks()
    {
        Base.m_Action = true;
        Base.DelegateReset = () =>
        {
            Base.m_Action = true;
            Raise(0);
            (Base.BlockData.X, Base.BlockData.Y) = BlockBase.CellAt(Node.XY);
        };
    }

    protected override void OnLateFrame() =>
        Scissors.Scale = new(1, (ScissorHeights.Lowered + movingPlatformStep.Y + StepLooks.Y) / ScissorHeights.Natural, 1);
}
