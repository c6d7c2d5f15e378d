using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Stages.StagePlan;
using static Velorn.Wardrobe.Ar.Roundabout;

namespace Velorn.Wardrobe.Ar;

// The plate, the ring of ground and water, and the hill in the middle with its sights.
sealed partial class Diorama
{
    static readonly Shape Dish =
        Lathe(36, (Outer + 0.45f, 0), (Outer + 0.6f, Plate / 2), (Outer + 0.45f, Plate), (Outer - 0.2f, Plate)).Painted(Paints.Orange);

    void AddGround()
    {
        var (hub, rim) = (ring.HubTop, Inner + 0.3f);
        List<Shape> pieces =
        [
            Dish,
            Lathe(24, (0, Plate), (rim, Plate), (rim, hub - 0.4f), (0, hub - 0.4f)).Painted(kit.Earth),
            Lathe(24, (rim, hub - 0.45f), (rim + 0.22f, hub - 0.4f), (rim + 0.2f, hub - 0.1f), (rim - 0.2f, hub), (0, hub)).Painted(kit.Turf),
        ];

        // Like slots make one piece. The walk begins at a change, so that there is no joint where the ring closes.
        (Terrain, float) Kind(int slot) =>
            (ring.CellAt(slot % ring.Slots) is { IsGap: true } gap ? gap.terrain : Terrain.Floor, ring.Top(slot % ring.Slots));
        var starts = Enumerable.Range(1, ring.Slots).Where(slot => Kind(slot) != Kind(slot - 1)).DefaultIfEmpty(ring.Portal + 3).ToList();
        foreach (var (first, next) in starts.Zip([.. starts.Skip(1), starts[0] + ring.Slots]))
        {
            var (terrain, top) = Kind(first);
            var (from, to, steps) = (first - 0.5f, next - 0.5f, 3 * (next - first));
            pieces.Add(terrain switch
            {
                Terrain.Water => Water(from, to, steps, top - 0.5f),
                Terrain.Chasm => Slab(from, to, steps, Plate + 0.06f).Painted(Paints.Navy),
                _ => Slab(from + 0.02f, to - 0.02f, steps, top - 0.2f).Painted(kit.Earth) + Turf(from, to, steps, top),
            });
        }

        turntable.Add(Part("Ground", Shape.Merged(pieces)));
    }

    Shape Slab(float from, float to, int steps, float top) => ring.Sector(from, to, steps, _ =>
        [new(Inner, Plate), new(Outer - 0.15f, Plate), new(Outer - 0.1f, float.Lerp(Plate, top, 0.2f)), new(Outer - 0.1f, top), new(Inner, top)]);

    // Its hem hangs in scallops, as the flat lands' does.
    Shape Turf(float from, float to, int steps, float top) => ring.Sector(from - 0.02f, to + 0.02f, 3 * steps, step =>
    {
        var hem = top - (step % 3 == 0 ? 0.42f : 0.68f);
        return [new(Inner, top - 0.4f), new(Outer + 0.08f, hem), new(Outer + 0.1f, top - 0.2f), new(Outer - 0.25f, top), new(Inner, top)];
    }).Painted(kit.Turf);

    Shape Water(float from, float to, int steps, float top) => ring.Sector(from - 0.1f, to + 0.1f, 2 * steps, step =>
    {
        var wave = top + step % 2 * 0.12f;
        return [new(Inner, Plate), new(Outer - 0.25f, Plate), new(Outer - 0.25f, wave - 0.15f), new(Outer - 0.45f, wave), new(Inner, wave)];
    }).Painted(Paints.Blue).Glossy(0.3f);

    void AddScenery()
    {
        // The large one is turned to where the child will see most of it.
        var ahead = ring.Portal / 2f;
        (float Slot, float Radius, float Scale)[] places =
            [(ahead, 0.3f, 1.15f), (ahead + ring.Slots * 0.31f, 3.2f, 0.68f), (ahead - ring.Slots * 0.31f, 3.2f, 0.6f)];
        foreach (var (i, (slot, radius, scale)) in places.Index())
        {
            var sight = Part($"Sight{i}", kit.Sights[(plan.id + i) % kit.Sights.Length]());
            Put(sight.Scaled(scale), slot, ring.HubTop - 0.05f, radius);
            clip.ScaleY(sight.Name, (0.25f + 0.15f * i, 0.1f), (1.2f + 0.15f * i, 1, Easing.OutElastic));
        }

        var taken = plan.id;
        Node NextCutout() => Cutout("Cutout", kit.Cutouts[taken++ % kit.Cutouts.Length]);
        foreach (var share in (float[])[-0.14f, 0.02f, 0.16f, 0.5f])
            PutFacing(NextCutout(), ahead + ring.Slots * share, ring.HubTop, 3.8f);
        for (var slot = ring.Portal + 1; slot < ring.Slots; slot++)
            PutFacing(NextCutout().Scaled(1.2f), slot, ring.Top(slot), Middle + slot % 2 * 0.7f - 0.3f);
    }
}
