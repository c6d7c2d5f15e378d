using Velorn.Engine.Physics;

namespace Velorn.Stages;

/// <summary>Takes the taps on the hero's pop-up, and tells the hero whether the child chose the right operation.</summary>
public sealed class ActionHandler : Component
{
    public List<Operation> operationList = [];

    /// <summary>The operations that the hero can perform.</summary>
    public enum OperationType
    {
        None,
        Rotate,
        Slide,
    }

    protected override void OnEnable() => InputManager.OnMainCameraLaycastHit += OnTap;

    protected override void OnDisable() => InputManager.OnMainCameraLaycastHit -= OnTap;

    void OnTap(RayHit hit)
    {
        // A tap beside the buttons is no choice, and the pop-up goes on waiting for one.
        if (hit.Node.Layer != Node.Layer
            || operationList.Find(operation => operation.target == hit.Node) is not { opType: var chosen })
            return;
        Sound.Play("ui_press");
        var hero = Node.Parent!.Need<Character_2D>();
        if (InPlay.Stage.GetActionConsumer(hero.MovePointIndex) is not { } row)
            hero.DoWrongAction();
        else if (chosen != row.OperationType)
            hero.DoFailAction(chosen);
        else if (chosen == SelectActionUI.Type.Rotate)
            hero.DoRotateAction();
        else if (chosen == SelectActionUI.Type.Slide)
            hero.DoSlideAction();
    }

    /// <summary>A button of the pop-up and the operation that it offers.</summary>
    public sealed record Operation(SelectActionUI.Type opType, Node target);
}
