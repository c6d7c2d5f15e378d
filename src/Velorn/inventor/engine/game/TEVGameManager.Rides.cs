using Velorn.Inventor.Blocks;
using Velorn.Stages;

namespace Velorn.Inventor.Engine;

// The blocks that move a hero who stops on them: the turntable, the lift and the belt.
public sealed partial class TEVGameManager
{
    const float RideSeconds = 1;

    Ride? ride;

    /// <summary>One step of the block's ride; true when it is over or does not apply.</summary>
    bool StepRide(BlockBase block)
    {
        if (ride is null)
            return !block.m_Action || (ride = BeginRide(block)) is null;

        ride.Timer += Time.Delta;
        var t = Numbers.Clamp01(ride.Timer / RideSeconds);
        player.Node.Position = Vector3.Lerp(ride.From, TEVPlayer.OriginOn(ride.X, ride.Y), t);
        var lift = block.Node.Get<Object_01_Block_ETC_MovingPlatform>();
        lift?.Raise(t);
        if (ride.Timer <= RideSeconds)
            return false;

        player.SetPlayerPosition(ride.X, ride.Y);
        player.Ride(false);
        lift?.Arrive();
        block.Node.Get<Object_01_Block_ETC_Belt>()?.ActionStop();
        ride = null;
        return true;
    }

    Ride? BeginRide(BlockBase block)
    {
        var facesRight = player.CahrDir == CharacterDir.Right;
        switch (block.Node.Get<FieldBlock>())
        {
            case Object_01_Block_ETC_TurnTable table when player.CahrDir != CharacterDir.Center:
                table.Spin();
                player.TurnRound();
                return null;
            case Object_01_Block_ETC_MovingPlatform lift:
                lift.Depart();
                player.Ride(true);
                return new(player.Node.Position, player.PosX, player.PosY - Object_01_Block_ETC_MovingPlatform.Rows);
            case Object_01_Block_ETC_Belt belt when belt.BeginsUnder(player.Node, facesRight):
                belt.ActionAnim(facesRight ? Object_01_Block_ETC_Belt.GoRight : Object_01_Block_ETC_Belt.GoLeft);
                player.Ride(true);
                return new(player.Node.Position, player.PosX + 2 * player.Heading, player.PosY);
            default:
                return null;
        }
    }

    /// <summary>A ride under way, from a point to a cell.</summary>
    sealed record Ride(Vector3 From, int X, int Y)
    {
        public float Timer { get; set; }
    }
}
