using Velorn.Engine.Physics.Flat;

namespace Velorn.Inventor.Engine;

/// <summary>Hands the contacts of the collider beside it to the <c>OnContact</c> handlers of another node.</summary>
public sealed class Collider_CallBack : Component
{
    public required Node obj { get; init; }

    protected override void OnWake() =>
        Node.Need<FlatCollider>().Touched += other => obj.Send(nameof(TEVPlayer.OnContact), other);
}
