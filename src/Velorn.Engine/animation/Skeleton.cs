namespace Velorn.Engine.Animation;

/// <summary>A 2D figure of pictures on bones, drawn as one. The bones are nodes below it, so they can carry things.</summary>
public sealed class Skeleton : Drawable
{
    readonly Dictionary<string, Node> bones = [];
    readonly Slot[] slots;
    readonly string firstSkin;

    Skeleton(Node node, SkeletonData data, string skin)
    {
        (Data, firstSkin) = (data, skin);
        foreach (var row in data.Bones)
            bones[row.Name] = (row.Parent is null ? node : bones[row.Parent]).Add(new Node(row.Name));
        slots = Array.ConvertAll(data.Slots, row =>
            new Slot(row.Name, bones[row.Bone ?? row.Name]) { Colour = row.Color ?? Colour.White });
        Reload();
    }

    public SkeletonData Data { get; }
    public string SkinName { get; private set; } = "";
    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Multiplies the colours of every slot.</summary>
    public Colour Tint { get => Colour; set => Colour = value; }

    /// <summary>A node with the skeleton, its bones and an animator.</summary>
    public static Node Build(string name, string dataName, string skin, AnimatorController? controller)
    {
        var data = SkeletonData.Load(dataName) ?? throw new InvalidOperationException($"There is no skeleton {dataName}.");
        var node = new Node(name);
        return node.With(new Skeleton(node, data, skin), new Animator { Controller = controller });
    }

    public Node? FindBone(string name) => bones.GetValueOrDefault(name);

    public Slot? FindSlot(string name) => Array.Find(slots, slot => slot.Name == name);

    /// <summary>Dresses every slot from a skin. An unknown name changes nothing.</summary>
    public bool SetSkin(string name)
    {
        if (Data.FindSkin(name) is not { } skin)
            return false;
        SkinName = name;
        foreach (var slot in slots)
        {
            slot.Choices = skin.AttachmentsOf(slot.Name);
            slot.SetToSetupPose();
        }

        return true;
    }

    /// <summary>Puts the bones at rest and gives each slot its skin's first attachment.</summary>
    public void SetToSetupPose()
    {
        foreach (var row in Data.Bones)
            bones[row.Name].At(row.At / Data.PixelsPerUnit).Turned(row.Turn).Scaled(1).Faded(1);
        foreach (var slot in slots)
            slot.SetToSetupPose();
    }

    /// <summary>Goes back to the skin and the pose that it was built with.</summary>
    public void Reload()
    {
        if (!SetSkin(firstSkin))
            World.Current.Complain($"The skeleton {Data.Name} has no skin {firstSkin}.");
        SetToSetupPose();
    }

    public void Play(string clip) => Node.Need<Animator>().Play(clip);

    public void SetSorting(int sortingLayer, int order) => (Node.SortingLayer, Node.Order) = (sortingLayer, order);

    public override void Draw(Canvas canvas)
    {
        // The figure's own zoom serves all its parts, so that a squash or a pop never paints a picture anew.
        var zoom = new Vector2(Math.Max(canvas.Zoom.X, canvas.Zoom.Y) / Data.PixelsPerUnit);
        foreach (var slot in slots)
        {
            if (slot.Art is not { } art || !slot.Bone.IsShown && Node.IsShown)
                continue;
            canvas.Place(slot.Bone.WorldMatrix);
            var size = art.Size / Data.PixelsPerUnit;
            var area = new Rect(-art.Pivot * size, (Vector2.One - art.Pivot) * size);
            if (canvas.Shows(area))
                canvas.Quad(canvas.List.Atlas.Of(art, zoom).Patch, area, slot.Colour * Colour.WithAlpha(Alpha * slot.Bone.Alpha));
        }
    }
}
