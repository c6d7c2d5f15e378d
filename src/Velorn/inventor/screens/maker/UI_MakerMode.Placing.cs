using Velorn.Inventor.Blocks;
using Velorn.Inventor.Engine;
using static Velorn.Inventor.Engine.BlockBase;

namespace Velorn.Inventor.Screens;

// The rules by which blocks come onto the engine's field and leave it, and the goals that they bring.
public sealed partial class UI_MakerMode
{
    const int FloorRow = BlockCountY - 1;

    static readonly (float Angle, float Seconds)[] Wobble = [(3, 0.15f), (-3, 0.3f), (3, 0.3f), (-3, 0.3f), (0, 0.15f)];
    static readonly (float From, float To)[] HeroBlink = [(0, 0.5f), (0.5f, 0), (0, 0.5f), (0.5f, 0), (0.5f, 1)];

    public bool powerBlock => checkHaveBlockType(eBlockType.Power);
    public bool switchBlock => checkHaveBlockType(eBlockType.InputButton);

    /// <summary>Where the hero starts: on top of the battery, when there is one.</summary>
    (int X, int Y)? HeroCell => m_CustomBlockList.Find(block => block.Kind == eBlockType.Power) is { } battery
        ? (battery.X, battery.Y - 1)
        : null;

    /// <summary>The goal that a block adds to its stage, or the empty text.</summary>
    public static string GetComplet(string? _id) => _id switch
    {
        BlockIds.Bulb or BlockIds.Propeller or BlockIds.ServoArm or BlockIds.Speaker => BlockIcons.ShortName(_id),
        BlockIds.SoundChip + "Croc" => "SoundCro",
        BlockIds.SoundChip + "Ringtone" => "SoundRingtome",
        not null when _id.StartsWith(BlockIds.SoundChip, StringComparison.Ordinal) => BlockIcons.ShortName(_id),
        not null when _id.StartsWith(BlockIds.ColourChip, StringComparison.Ordinal) => "Bulb" + _id[BlockIds.ColourChip.Length..],
        _ => "",
    };

    /// <summary>Places a block if the rules allow it, and otherwise says that it does not fit.</summary>
    /// <param name="_type">A machine's variant letter; none for a new machine.</param>
    /// <param name="_action">The block pops in and adds its goal.</param>
    public void CreateBlock(string id, int x, int y, string? _type, bool _action)
    {
        if (TEVBlockManager.Instance.getBlock(id) is not { } block || !overlapCheck(block, x, y))
            return;
        Put(block, x, y, Game.gameFieldBlock.Node);
        Game.m_GameBlockList.Add(block);
        CreateMaker(block, _type);
        MarkFreeCells();
        if (_action && y < FloorRow && block.Kind != eBlockType.OutputMaker)
            Run(Busy(PoppingIn(block)));
    }

    public bool overlapCheck(BlockBase block, int x, int y)
    {
        var fits = HasRoom(block, x, y) && block.Kind switch
        {
            // The hero must be able to stand on a battery, and to take a step from there.
            eBlockType.Power => x < BlockCountX - 1 && y > 0 && findBlock(x, y - 1) is null,
            eBlockType.OutputMaker => true,
            _ => Footprint(block, x, y).All(cell => cell != HeroCell),
        };

        // A stored stage brings its own floor, which is there already.
        if (!fits && (block.Id, y) != (BlockIds.Solid, FloorRow))
            objPopup.Tell("Can Not Place a Block Notice", BlockIcons.AtNight(block.Id), "icon_cross");
        return fits;
    }

    public override void deleteBlock(BlockBase block)
    {
        if (block.Kind == eBlockType.Power)
            Game.player.Park();
        completionList.Remove(GetComplet(block.Id));
        Game.m_GameBlockList.Remove(block);
        base.deleteBlock(block);
        MarkFreeCells();
    }

    /// <summary>Leaves nothing on the field but the floor.</summary>
    void LayFloor()
    {
        Game.Stage38Start();
        ForgetStage();
        (m_object6, keptText) = (null, "");
        for (var x = 0; x < BlockCountX; x++)
            CreateBlock(BlockIds.Solid, x, FloorRow, null, true);
    }

    void PlaceHero()
    {
        if (HeroCell is not var (x, y))
            return;
        Game.player.LoadSkeleton();
        Game.player.init(x, y);
    }

    IEnumerable<Wait> PoppingIn(BlockBase block)
    {
        var looks = block.Node.Get<Object_01_Block_ETC_Belt>()?.obj ?? block.Node;
        looks.Scale = new(1.1f, 1.1f, 1);
        yield return Ease.Scale(looks, 1, 0.3f);
        foreach (var (angle, seconds) in Wobble)
            yield return Ease.Angle(looks, angle, seconds);

        if (block.Kind == eBlockType.Power)
        {
            PlaceHero();
            foreach (var (from, to) in HeroBlink)
                yield return Ease.Over(0.3f, t => Game.player.SetColor(Colour.White.WithAlpha(float.Lerp(from, to, t))));
        }

        if (GetComplet(block.Id) is { Length: > 0 } goal)
            completionList.Add(goal);
    }
}
