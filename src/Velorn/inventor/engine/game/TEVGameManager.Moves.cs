using Velorn.Inventor.Blocks;
using Velorn.Stages;
using Velorn.Tray;

namespace Velorn.Inventor.Engine;

// What each block of the tray makes the hero do, one physics step at a time.
public sealed partial class TEVGameManager
{
    /// <summary>No move is this slow. A hero that was built into a wall, or wedged, must not keep a try from ending.</summary>
    const float LongestMove = 8;

    const float StepUpToWagon = 0.47f;
    const float ShoveSeconds = 1.2f;

    Vector3 movePoint;

    /// <summary>The point by which a jump tells its phases: over the gap, or above the block that is jumped onto.</summary>
    Vector3 jump;

    /// <summary>A cell's width for a jump over a gap, 0 for a jump onto a block.</summary>
    float jumpDistance;

    /// <summary>The jump is in its first, and its second, rising phase.</summary>
    bool jumpCheck, jumpCheck_1;

    Object_01_Block_ETC_Wagon? block_Wagon;

    /// <summary>The hero has reached the wagon, and has begun to shove it.</summary>
    bool m_selectAction, m_slideAction;

    public BlockBase? BlockUnderHero => GetSolid(player.PosX, player.PosY + 1);

    BlockBase? BlockAhead => GetSolid(player.PosX + player.Heading, player.PosY);

    public bool IsSkipJump() => jumpDistance != 0;

    /// <summary>The centre of the cell that lies so many columns ahead of the hero and so many rows below.</summary>
    Vector3 CellAhead(int columns, int rowsDown = 0) =>
        BlockBase.ConvertPositionBlockToScreen(player.PosX + columns * player.Heading, player.PosY + rowsDown);

    void SetModuleAction(ModuleToy module)
    {
        switch (module)
        {
            case ModuleToy.Forward:
                movePoint = CellAhead(1);
                break;
            case ModuleToy.Jump:
                jumpCheck = jumpCheck_1 = true;
                player.SetAnim(CharacterState.Jump);
                (movePoint, jump, jumpDistance) = BlockAhead is null
                    ? (CellAhead(2), CellAhead(1), BlockBase.m_BlockWidth)
                    : (CellAhead(1, 1), CellAhead(1, 1) + new Vector3(0, 4.2f, 0), 0);
                break;
            case ModuleToy.Action:
                block_Wagon = BlockAhead?.Node.Get<Object_01_Block_ETC_Wagon>();
                if (block_Wagon is null)
                    break;
                player.circle.Enabled = m_selectAction = m_slideAction = false;
                movePoint = player.Node.Position + new Vector3(StepUpToWagon * player.Heading, 0, 0);
                player.SetAnim(CharacterState.Walk, "Walk");
                break;
            case ModuleToy.Bird or ModuleToy.Mole or ModuleToy.Fish:
                player.TransformSkinData(module);
                break;
        }
    }

    /// <summary>One step of a module; true while it is still running.</summary>
    bool ActionModule(ModuleToy module)
    {
        if (!ModuleDelay(LongestMove))
        {
            player.PlayerGameOver(true);
            return false;
        }

        return module switch
        {
            ModuleToy.Forward => moduleTimer <= 0.2f || PlayerRan() || Arrive(),
            ModuleToy.Jump => moduleTimer <= 0.5f || (IsSkipJump() ? JumpOver() : JumpOnto()) || Arrive(),
            ModuleToy.Action => PlayerAction(),
            ModuleToy.Bird => moduleTimer <= 1 || !player.ChekAnim(),
            _ => moduleTimer <= 0.5f,
        };
    }

    bool PlayerRan()
    {
        player.SetCheckAnim(CharacterState.Run);
        return player.PlayerMove(movePoint);
    }

    bool JumpOnto()
    {
        var (at, start) = (player.Node.Position, CellAhead(0));
        var progress = MathF.Sin(Math.Abs(at.X - start.X) / Math.Abs(movePoint.X - start.X));
        jumpCheck &= jump.Y - at.Y > -0.1f;
        jumpCheck_1 &= jumpCheck || jump.Y - at.Y > -0.7f;
        return player.PlayerJumpUp(movePoint, jumpCheck, jumpCheck_1, Math.Max(progress, 0.8f));
    }

    bool JumpOver()
    {
        jumpCheck &= Math.Abs(jump.X - player.Node.X) > 0.2f;
        return player.PlayerJump(movePoint, jumpCheck, Vector2.Distance(jump.XY(), player.Node.XY) / jumpDistance);
    }

    bool PlayerAction()
    {
        if (block_Wagon is null)
        {
            GameOver(CharacterState.WrongAction);
            return false;
        }

        if (player.PlayerMove(movePoint))
            return true;
        if (!m_selectAction)
        {
            m_selectAction = true;
            player.SetAnim(CharacterState.SelectAction);
        }
        else if (!m_slideAction && player.AnimCheck())
        {
            (m_slideAction, moduleTimer) = (true, 0);
            player.SetAnim(CharacterState.SlideAction, "Slide");
        }

        if (!m_slideAction || moduleTimer <= ShoveSeconds || block_Wagon.BlockAction())
            return true;
        (player.circle.Enabled, block_Wagon, m_actionMoudl) = (true, null, true);
        // Back to the middle of the cell, or the next jump would start too near to what is ahead.
        return Arrive();
    }

    /// <summary>Sets the hero squarely on the cell that it has reached. False, as the move is over.</summary>
    bool Arrive()
    {
        if (GameType == eGameType.InGameOver)
            return false;
        var (x, y) = BlockBase.CellAt(player.GetPlayerPosition());
        player.SetPlayerPosition(x, y);
        return false;
    }
}
