/*
 * Builds the things that the hero picks up. Coin and key share one construction and one set of
 * motions, and differ in their look and in the gold they bring, 1 for the coin and 0 for the key.
 * The clips find the node "Body" by its name, so that name must stay the same in both places.
 */
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;

namespace Velorn.Stages;

/// <summary>The coin cube and the key.</summary>
static class ItemTemplates
{
    const int DrawingOrder = 50;

    /// <summary>
    /// On appearing, the body grows from nothing. When eaten, it rises by 6.5, swells to 1.35 and
    /// shrinks to nothing while it turns.
    /// </summary>
    static readonly AnimatorController Motions = new(
        new Clip("idle", 0.4f).Scale("Body", (0, 0), (0.4f, 1, Easing.OutBack)).CrossFade(0),
        new Clip("eat", 0.55f)
            .MoveY("Body", (0, 0), (0.55f, 6.5f, Easing.Out))
            .Scale("Body", (0, 1), (0.2f, 1.35f), (0.55f, 0, Easing.In))
            .Turn("Body", (0, 0), (0.55f, -200, Easing.In)));

    [Template(ItemGenerator.TemplateFolder + "coinItem")]
    static Node Coin() => Item("Cube", Landscape.Cube(), gold: 1);

    [Template(ItemGenerator.TemplateFolder + "keyItem")]
    static Node Key() => Item("Key", Landscape.Key(), gold: 0);

    /// <summary>
    /// The node's origin stays on the ground. The trigger box and the body are both raised by
    /// ItemLift, so that the hero touches the item where it is drawn.
    /// </summary>
    static Node Item(string name, Node look, int gold) =>
        new Node(name).Ordered(DrawingOrder)
            .With(
                new BoxCollider { Centre = new(0, Way.ItemLift, 0), IsTrigger = true }, new ItemLootingTrigger { myValue = gold })
            .Holding(
                HeroTemplates.Shadow().Hidden(),
                new Node("Model").With(new Animator { Controller = Motions })
                    .Holding(new Node("Body").At(0, Way.ItemLift).Holding(look)));
}
