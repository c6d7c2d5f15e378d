using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Engine;

/// <summary>The registry of block templates, and the reader and writer of stage files.</summary>
public sealed partial class TEVBlockManager : TEVSingleton<TEVBlockManager>
{
    public const string Folder = "Prefabs/Game/Block/";

    readonly Dictionary<string, BlockBase?> m_BlockList = [];

    /// <summary>One sleeping copy of each block, to be looked at and never placed.</summary>
    public IReadOnlyDictionary<string, BlockBase?> BlockList => m_BlockList;

    public override void Init() => LoadEdtor();

    public void LoadEdtor()
    {
        foreach (var id in BlockIds.All)
            m_BlockList[id] = getBlock(id);
    }

    /// <summary>Fills the registry a block at a time, and then fetches the result's music ahead of its use.</summary>
    public IEnumerable<Wait> C_DataLoad(List<string> ids)
    {
        foreach (var id in ids)
        {
            m_BlockList[id] = getBlock(id);
            yield return Wait.Seconds(0.1f);
        }

        SoundClip.Load("Sounds/BGM_mp3/BGM_03_re");
    }

    /// <summary>A fresh copy of a block, asleep until a layer adds it; none when the id names no block.</summary>
    public BlockBase? getBlock(string id) => Template.TryBuild(Folder + id)?.Get<BlockBase>();

    // The registry keeps no field of its own: the engine and the editors place and remove blocks themselves.
    public void createBlock(string id, int x, int y) { }

    public void deleteBlock(int x, int y) { }

    public void deleteBlock(BlockBase block) { }
}
