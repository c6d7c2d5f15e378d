namespace Velorn.Wardrobe.Ar;

/// <summary>Keeps a face or a cut-out towards the child while the diorama turns under it.</summary>
sealed class Facing : Component
{
    protected override void OnLateFrame() => Node.WorldRotation = Quaternion.Identity;
}
