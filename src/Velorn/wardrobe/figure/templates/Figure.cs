/*
 * Assembles a hero's node tree from an outfit, then dresses it in the chosen hair, skin and
 * accessories. Dressed turns a look into a template name, and Build finds the outfit of that name,
 * makes head, body, vehicle and shadow, and gathers the solids that materials may colour into a
 * PartsSetting. Style and ShowPart then work through that setting, so it must be filled before
 * either is used. Outfits and their shapes are shared between figures, while the nodes are made
 * anew for each one. Node names are a contract: the animation clips and the parts list find joints
 * and solids by them.
 */
using Velorn.Core.Save;
using Velorn.Engine.Solids;
using Velorn.Stages;
using static Velorn.Core.Screens.Ui;
using static Velorn.Engine.Solids.Shapes;
using static Velorn.Engine.Solids.Solid;

namespace Velorn.Wardrobe;

/// <summary>
/// The 3D hero's body: 7.2 tall, standing on the origin and facing -z. Its joints are "Hop" (everything), "Chest", "Head",
/// "ArmL", "ArmR", "LegL", "LegR", "Tails" and "Tail". The left limbs are mirrored, so that like angles give like poses.
/// </summary>
public static class Figure
{
    // Without the back, which every hairdo covers.
    internal static readonly Shape Skull = Egg(1.9f, 1.72f, 1.75f, sides: 30).Kept(p => 0.8f - p.Y - 0.9f * p.Z, inked: false);
    static readonly Shape Ears = Egg(0.33f, 0.37f, 0.2f, sides: 12).Turned(y: -20).At(1.86f, -0.4f, -0.15f).Paired();
    /// <summary>
    /// Cheeks, eyes and mouth all lie on this one patch, which keeps their pictures in register. It
    /// is cut from Skull, so Skull must stay above it in the order of initialisation.
    /// </summary>
    static readonly Shape FaceSkin = Skull.Sticker(0, -0.35f, 3, 2.1f, cells: 8);
    static readonly Shape Shadow = Card(1, 1).Turned(x: 90);

    /// <summary>
    /// Each outfit is modelled when its template is first built and then kept, so the many shapes
    /// of unused costumes cost nothing. The keys also carry meaning: Build reads the gender from
    /// their start.
    /// </summary>
    static readonly Dictionary<string, Lazy<Outfit>> Outfits = new()
    {
        ["hero_girl"] = new(() => Outfit.Everyday(Paints.Red)),
        ["hero_girl_fairy"] = new(Costumes.Fairy),
        ["hero_girl_astronaut"] = new(Costumes.Astronaut),
        ["hero_girl_kitten"] = new(Costumes.Kitten),
        ["hero_girl_unicorn"] = new(() => Vehicles.Unicorn(Outfit.Everyday(Paints.Red))),
        ["hero_girl_cloud"] = new(() => Vehicles.Cloud(Outfit.Everyday(Paints.Red))),
        ["hero_girl_robot"] = new(() => Costumes.Robot(Paints.Pink, "figure_heart_panel")),
        ["hero_boy"] = new(() => Outfit.Everyday(Paints.Teal)),
        ["hero_boy_pirate"] = new(Costumes.Pirate),
        ["hero_boy_super"] = new(Costumes.Superhero),
        ["hero_boy_dino"] = new(Costumes.Dinosaur),
        ["hero_boy_car"] = new(() => Vehicles.RaceCar(Outfit.Everyday(Paints.Teal))),
        ["hero_boy_saucer"] = new(() => Vehicles.Saucer(Outfit.Everyday(Paints.Teal))),
        ["hero_boy_robot"] = new(() => Costumes.Robot(Paints.Blue, "figure_bolt_panel")),
    };

    /// <summary>The hero as the child has dressed it.</summary>
    public static Node Dressed() => Dressed(HeroLook.Saved);

    /// <param name="detail">The share of its facets that it keeps, for a model seen small.</param>
    public static Node Dressed(HeroLook look, float detail = 1)
    {
        // A look that names no character of its own has the gender's hero.
        var hero = look.Gender == Gender.Girl ? ShopManager.Character_hero_girl : ShopManager.Character_hero_boy;
        // A default hero does not count as the look's own character, so a girl's look that still
        // names the boy hero gets the girl hero. An id that the shop does not know falls back in
        // the same way.
        var isOwn = ShopData.Table.Find(look.Character) is not null && !ShopManager.IsDefaultHero(look.Character);
        var item = ItemOf(isOwn ? look.Character : hero);
        var character = Resource.Json<CharacterData>(CharacterData.Path).list.First(row => row.id == item.useParam);
        var figure = Build(character.templateName, out var parts)!;
        // Build has already put on the first skin and hair, so an id without an item is dropped
        // here and leaves that default in place.
        foreach (var style in new[] { look.Hair, look.Skin }.Select(ItemData.Table.Find).OfType<ItemData.Attribute>())
            Style(parts, Enum.Parse<PartType>(style.attachPoint[0]), look.Gender, style.prefabNameList[0]);
        foreach (var accessory in look.Accessories ?? [])
            parts.ShowPart(Enum.Parse<PartType>(ItemOf(accessory).attachPoint[0]), bShow: true, saveChanging: false);
        return detail < 1 ? Coarsened(figure, detail) : figure;

        static ItemData.Attribute ItemOf(int shopId) => ItemData.Table.Find(ShopData.Table.Find(shopId)!.itemId)!;
    }

    /// <summary>The figure of a character's template name in the first hair and skin, or none for an unknown name.</summary>
    internal static Node? Build(string name, out PartsSetting parts)
    {
        parts = new();
        if (!Outfits.TryGetValue(name, out var made))
            return null;
        // Reading Value models the outfit on first use. The gender comes from the template name
        // and not from the look, so "hero_girl_fairy" gives a girl and a name without that prefix
        // a boy.
        var (outfit, gender) = (made.Value, name.StartsWith("hero_girl", StringComparison.Ordinal) ? Gender.Girl : Gender.Boy);
        // Cap, headphones and glasses are made for the two plain heroes alone; in a costume their
        // lists of solids below come out empty.
        var head = Head(outfit, gender, hasAccessories: name is "hero_girl" or "hero_boy");
        var rider = Group("Rider", Body(outfit, head), outfit.Vehicle?.Invoke() ?? Group("NoVehicle"));
        // The sway moves Rider while the clips move its parent Hop, so floating and jumping add up
        // instead of overwriting each other.
        if (outfit.Floats)
            rider.With(new Sway { Bob = new(0, 0.18f), Rock = 2, Period = 2.6f });
        // The shadow stands beside Hop, not under it, so it stays on the ground when the hero
        // leaps. The height of 0.02 keeps it from lying exactly in the ground plane.
        var figure = Group("Figure",
            Decal("Shadow", "figure_shadow", Shadow).At(0, 0.02f).Scaled(outfit.Vehicle is null ? 3.2f : 6),
            Group("Hop", rider));
        // A vehicle looks its best a little from the side, and the head turns back to the child.
        if (outfit.Vehicle is not null)
            (figure.Scaled(0.9f).EulerAngles, head.EulerAngles) = (new(0, -42, 0), new(0, 28, 0));

        // Hidden solids are searched too, because the accessories start hidden and would otherwise
        // be missing from their parts.
        Solid[] Solids(params string[] names) =>
            [.. figure.AllBelow<Solid>(includeHidden: true).Where(solid => names.Contains(solid.Node.Name))];
        parts = new(
            new(PartType.Skin, Solids("Skull", "Ears", "ArmL", "ArmR")),
            new(PartType.Hair, Solids("Hair", "Crown", "Tails")),
            new(PartType.Cap, Solids("Cap")),
            new(PartType.Headphone, Solids("Headphone")),
            new(PartType.Glasses, Solids("Glasses")));
        Style(parts, PartType.Skin, gender, "skin_01");
        Style(parts, PartType.Hair, gender, "hair_01");
        return figure;
    }

    // Small, its facets would be finer than its ink and cost the painter as much as large ones.
    static Node Coarsened(Node figure, float detail)
    {
        // Hair pieces make their shape from a hairdo, so they are told the detail themselves,
        // besides the solids that are coarsened below.
        foreach (var piece in figure.AllBelow<HairPiece>(includeHidden: true))
            piece.Detail = detail;
        foreach (var solid in figure.AllBelow<Solid>(includeHidden: true))
            solid.Shape = solid.Shape.WithDetail(detail);
        return figure;
    }

    /// <summary>
    /// Colours every solid gathered for the part. The part must be in the setting and the material
    /// must exist for the gender, as neither is checked.
    /// </summary>
    static void Style(PartsSetting parts, PartType part, Gender gender, string material) =>
        Array.ForEach(parts.GetPartData(part)!.attachPoints, Material.Named(material, gender)!.ApplyTo);

    static Node Body(Outfit outfit, Node head)
    {
        var chest = Part("Chest", outfit.Torso).Holding(head, Part("Tail", outfit.Tail));
        // The pattern matches only when there is a badge, so an outfit without one gets no decal.
        if (outfit.Badge is var (picture, skin))
            chest.Add(Decal("Badge", picture, skin));
        var hips = Group("Hips", chest).At(outfit.Seat);
        var armPose = outfit.Vehicle is null ? new Vector3(8, 0, 29) : new(40, 0, 26);
        // The mirroring sits on the shoulder and hip groups, not on the limbs: an arm at x = 0.86
        // under a scale of -1 lands at -0.86, and the same angles on ArmL and ArmR give a
        // symmetrical pose.
        foreach (var (side, mirror) in (ReadOnlySpan<(string, int)>)[("L", -1), ("R", 1)])
        {
            var (arm, leg) = (Part($"Arm{side}", outfit.Arm).At(0.86f, 1.26f), Part($"Leg{side}", outfit.Leg).At(0.48f, 0));
            (arm.EulerAngles, leg.EulerAngles) = (armPose, outfit.LegPose);
            chest.Add(Group($"Shoulder{side}", arm).Scaled(mirror, 1));
            hips.Add(Group($"Hip{side}", leg).Scaled(mirror, 1));
        }

        // What is held hangs below the mirrored left shoulder, so its shape appears flipped in x
        // and follows the arm's turns.
        chest.Child("ShoulderL/ArmL").Add(Part("Held", outfit.Held));
        return hips;
    }

    static Node Head(Outfit outfit, Gender gender, bool hasAccessories)
    {
        var eyes = gender == Gender.Girl ? "figure_girl_eyes" : "figure_boy_eyes";
        var (hasHat, hasHood) = (outfit.Covers != Headwear.None, outfit.Covers == Headwear.Hood);
        // With the usual seat the middle of the skull is 1.7 + 1.75 + 1.7 = 5.15 above the ground:
        // hips, then head joint, then this offset. Everything held by the skull is placed about
        // that point.
        var skull = Part("Skull", Skull).At(0, 1.7f).Holding(
            Part("Ears", Ears).Hidden(hasHood),
            Decal("Cheeks", outfit.Face, FaceSkin),
            Group("Smiling",
                Decal("Eyes", eyes, FaceSkin).With(new Blinking(eyes, "figure_eyes_blink")),
                Decal("Mouth", "figure_smile", FaceSkin)),
            Group("Laughing", Decal("Eyes", "figure_eyes_happy", FaceSkin), Decal("Mouth", "figure_laugh", FaceSkin)).Hidden());
        // The accessories go in before the hair, because the crown looks up "Cap" in the skull to
        // know what hides it.
        if (hasAccessories)
            skull.Holding(Accessories.Cap().Hidden(), Accessories.Headphones().Hidden(), Accessories.Glasses().Hidden());
        // The three pieces start empty and get their shapes from the hairdo. A hat hides the crown
        // alone; a hood hides crown, tails and ears, but the cap of hair stays.
        skull.Holding(
            Part("Hair", Shape.Empty).With(new HairPiece(hairdo => Hair.Of(hairdo).Cap)),
            Part("Crown", Shape.Empty).With(new HairPiece(hairdo => Hair.Of(hairdo).Crown) { HiddenBy = skull.Find("Cap") })
                .Hidden(hasHat),
            Part("Tails", Shape.Empty).With(new HairPiece(hairdo => Hair.Of(hairdo).Tails)).Hidden(hasHood),
            outfit.Headgear?.Invoke() ?? Group("Bareheaded"));
        return Group("Head", skull).At(0, 1.75f);
    }
}
