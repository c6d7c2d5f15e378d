/*
 * Builds what the way stands on: AddGround walks the ring, joins neighbouring slots of the same
 * terrain and height into sectors, and merges them with hill and plate into one solid. AddScenery
 * sets three large sights and a number of small cutouts on the hill, and more cutouts on the bare
 * slots past the portal. Both take heights from the ring and colours from the kit, and the plan's
 * id varies the choice between stages.
 */
using Velorn.Engine.Solids;
using static Velorn.Engine.Solids.Solid;
using static Velorn.Stages.StagePlan;
using static Velorn.Wardrobe.Ar.Roundabout;

namespace Velorn.Wardrobe.Ar;

// The plate, the ring of ground and water, and the hill in the middle with its sights.
sealed partial class Diorama
{
    /// <summary>
    /// The rim's flat top runs in to 7.6, under the ground and water, whose outer walls stand at
    /// 7.7 or 7.8. Its inner edge is thus covered and needs no ink.
    /// </summary>
    static readonly Shape Dish = Sector.Of(0, 360, 40, _ =>
        [new(Outer + 0.45f, 0), new(Outer + 0.45f, Plate), new(Outer - 0.4f, Plate, Inked: false)]).Painted(Paints.Orange);

    void AddGround()
    {
        var hub = ring.HubTop;
        List<Shape> pieces = [Sector.Disc(Inner + 0.15f, hub - 0.3f, hub, sides: 28).Painted(kit.Hill)];

        // Like slots make one piece. The walk begins at a change, so that there is no joint where the ring closes.
        (Terrain, float) Kind(int slot) =>
            (ring.CellAt(slot % ring.Slots) is { IsGap: true } gap ? gap.terrain : Terrain.Floor, ring.Top(slot % ring.Slots));
        // With 12 slots and changes at 4 and 5, the pieces are 4 to 5 and 5 to 16, the second
        // running on past the start; hence the remainder in Kind. If all slots are alike there is
        // no change to begin at, and the one default start makes a full turn.
        var starts = Enumerable.Range(1, ring.Slots).Where(slot => Kind(slot) != Kind(slot - 1)).DefaultIfEmpty(ring.Portal + 3)
            .ToList();
        foreach (var (first, next) in starts.Zip([.. starts.Skip(1), starts[0] + ring.Slots]))
        {
            var (terrain, top) = Kind(first);
            // Slots are centred on their numbers, so a piece begins half a slot before its first
            // and ends half a slot before the next piece's.
            var (from, to, steps) = (ring.Degrees(first - 0.5f), ring.Degrees(next - 0.5f), 3 * (next - first));
            pieces.Add(terrain switch
            {
                Terrain.Water => Water(from, to, steps, top - 0.5f),
                Terrain.Chasm => Sector.Of(from, to, steps, _ => [new(Outer - 0.2f, Plate + 0.02f), new(Inner, Plate + 0.02f)])
                    .Painted(Paints.Navy),
                _ => Earth(from, to, steps, top - 0.4f) + Turf(from, to, steps, top),
            });
        }

        var hillside = Sector.Of(0, 360, 28, _ => [new(Inner + 0.03f, Plate), new(Inner + 0.03f, hub - 0.3f, Inked: false)])
            .Painted(kit.Earth);
        turntable.Add(Part("Ground", Shape.Merged([.. pieces, hillside, Dish])).Where<Solid>(ground => ground.Ink = 0.095f));
        foreach (var slot in Enumerable.Range(0, ring.Slots).Where(slot => !ring.CellAt(slot).IsGap))
        {
            // The five fill pictures are taken in turn, so slot 7 gets number 3, and a land needs
            // all five. At 7.85 they stand just outside the earth's wall and under the turf's
            // overhang, and they turn with the ring.
            var buried = Cutout("Buried", $"{plan.land}_fill_{slot % 5 + 1}".ToLowerInvariant());
            Put(buried, slot, (Plate + ring.Top(slot)) / 2 - 0.6f, Outer - 0.15f);
        }
    }

    /// <summary>
    /// The upper corners are without ink, so Sector leaves out the face between them, which the
    /// turf covers.
    /// </summary>
    Shape Earth(float from, float to, int steps, float top) => Sector.Of(from, to, steps, _ =>
        [new(Outer - 0.2f, Plate), new(Outer - 0.2f, top, Inked: false), new(Inner, top, Inked: false), new(Inner, Plate)])
            .Painted(kit.Earth);

    // Its hem hangs in scallops, as the flat lands' does.
    Shape Turf(float from, float to, int steps, float top) => Sector.Of(from, to, 3 * steps, step =>
        [new(Outer, top - (step % 3 == 0 ? 0.4f : 0.62f)), new(Outer, top), new(Inner, top),
            new(Inner, top - 0.4f, Inked: false)])
        .Painted(kit.Turf);

    /// <summary>
    /// Every other step lifts the outer edge by 0.12 for waves. The number of steps is even, so
    /// both ends of a piece lie at the plain height.
    /// </summary>
    static Shape Water(float from, float to, int steps, float top) => Sector.Of(from, to, 2 * steps, step =>
        [new(Outer - 0.3f, Plate), new(Outer - 0.3f, top + step % 2 * 0.12f), new(Inner, top)]).Painted(Paints.Blue);

    void AddScenery()
    {
        // The middle of the way, in slots. The smaller sights stand 0.31 of a turn, about 112
        // degrees, to either side of it.
        var ahead = ring.Portal / 2f;
        (float Slot, float Radius, float Scale)[] places =
            [(ahead, 0, 1.05f), (ahead + ring.Slots * 0.31f, 3.1f, 0.6f), (ahead - ring.Slots * 0.31f, 3.1f, 0.55f)];
        foreach (var (i, (slot, radius, scale)) in places.Index())
        {
            var sight = Part($"Sight{i}", kit.Sights[(plan.id + i) % kit.Sights.Length]());
            // Set on the sight and not on the node that holds it, whose rotation Facing and the
            // ring overwrite.
            sight.EulerAngles = new(0, i == 2 ? -22 : 22, 0);
            PutFacing(sight.Scaled(scale), slot, ring.HubTop - 0.05f, radius);
            clip.ScaleY(sight.Name, (0.25f + 0.15f * i, 0.1f), (0.75f + 0.15f * i, 1, Easing.OutBack));
        }

        // Both loops below draw on this one count, so a picture comes again only when the kit's
        // list has run out.
        var taken = plan.id;
        Node NextCutout() => Cutout("Cutout", kit.Cutouts[taken++ % kit.Cutouts.Length]);
        foreach (var share in (float[])[-0.14f, 0.02f, 0.16f, 0.5f])
            PutFacing(NextCutout(), ahead + ring.Slots * share, ring.HubTop, 3.6f);
        for (var slot = ring.Portal + 1; slot < ring.Slots; slot++)
            PutFacing(NextCutout().Scaled(1.2f), slot, ring.Top(slot), Middle + slot % 2 * 0.7f - 0.3f);
    }
}
