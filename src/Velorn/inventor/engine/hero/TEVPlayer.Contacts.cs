using Velorn.Engine.Physics.Flat;
using Velorn.Inventor.Blocks;
using Velorn.Stages;
using static Velorn.Inventor.Engine.TEVGameManager;

namespace Velorn.Inventor.Engine;

// Running, jumping or being carried into a block.
public sealed partial class TEVPlayer
{
    /// <summary>A block of this name ends the run from whichever side it is touched.</summary>
    const string Hazard = "box";

    public void OnContact(FlatCollider other)
    {
        if (other.Node.GetAbove<BlockBase>() is not { } block || Game.GameType != eGameType.InGamePlay)
            return;
        if (Game.GameStatus == eGameStatus.InputModulePlay)
            TouchWhileMoving(block);
        else if (Game.GameStatus == eGameStatus.InputModuleDelay)
            TouchWhileCarried(block);
    }

    bool IsInFront(BlockBase block) => block.CheckBlock(tranf.WorldPosition);

    void TouchWhileMoving(BlockBase block)
    {
        var isJumping = state == CharacterState.Jump;
        if (IsInFront(block) || block.Id == Hazard)
        {
            PlayerGameOver(_collision: !isJumping);
            if (isJumping)
                Game.GameJmupGameOver();
        }
        else if (isJumping && !Game.IsSkipJump() && Game.GetSolid(PosX + Heading, PosY - 1) == block)
        {
            Run(_CheckLongBlock(block));
        }
    }

    void TouchWhileCarried(BlockBase block)
    {
        var carrier = Game.BlockUnderHero;
        var belt = IsInFront(block) ? carrier?.Node.Get<Object_01_Block_ETC_Belt>() : null;
        belt?.ActionStop();
        if (belt is not null || block.Id == Hazard || carrier?.Kind == BlockBase.eBlockType.MovingPlatform)
            PlayerGameOver(true);
    }

    // A long block is met from below first, and raises no second contact when the hero then runs into it.
    IEnumerable<Wait> _CheckLongBlock(BlockBase block)
    {
        yield return Wait.Until(() => state != CharacterState.Jump || block.IsGone || IsInFront(block));
        if (state != CharacterState.Jump || block.IsGone)
            yield break;
        Halt();
        Game.GameJmupGameOver();
    }
}
