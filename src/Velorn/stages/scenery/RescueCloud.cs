using Velorn.Core.Screens;

namespace Velorn.Stages.Scenery;

/// <summary>Puffs up under a hero who falls into a chasm, so that the child sees it land softly and not vanish.</summary>
/// <param name="gap">From bank to bank, and from where the hero lands up to where it has surely missed the far one.</param>
public sealed class RescueCloud(Rect gap) : Component
{
    Node cloud = null!;

    protected override void OnWake() =>
        cloud = Node.Add(new Node("Cloud").Ordered(SceneryOrder.Pieces).Hidden().With(TweenScale.PopIn(from: 0))
            .Holding(Landscape.Picture("sky_cloud_3").At(0, -0.3f).With(new Sway { Breathe = 0.03f })));

    protected override void OnLateFrame()
    {
        var hero = InPlay.Hero?.Node;
        cloud.Active = hero is { IsShown: true } && hero.Y < gap.Max.Y && hero.X > gap.Min.X && hero.X < gap.Max.X;
        if (cloud.Active)
            cloud.XY = new(hero!.X, gap.Min.Y);
    }
}
