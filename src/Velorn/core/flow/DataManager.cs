/*
 * Collects the managers on its own node into properties, so that other code reaches them through
 * DataManager.Instance. OnRegistered looks each of them up once, while the sound manager is handed
 * to the constructor instead. The others must therefore be on the node before registration, as one
 * added later is not picked up.
 */
using Velorn.Core.Audio;
using Velorn.Stages;
using Velorn.Tray;
using Velorn.Wardrobe;
using Velorn.Wardrobe.Ar;

namespace Velorn.Core.Flow;

/// <summary>The hub through which every component reaches the managers that share its node.</summary>
public sealed class DataManager(SoundManager soundManager) : SceneSingleton<DataManager>
{
    /// <summary>
    /// Null until OnRegistered has run, despite the non-null type, as are the other properties
    /// filled there.
    /// </summary>
    public ItemManager GetItemManager { get; private set; } = null!;

    public InputManager GetInputManager { get; private set; } = null!;

    public ARManager _ARManager { get; private set; } = null!;

    public ShopManager GetShopManager { get; private set; } = null!;

    public CharacterManager GetCharacterManager { get; private set; } = null!;

    public PlayerManager GetPlayerManager { get; private set; } = null!;

    public GameFlowManager GetGameFlowManager { get; private set; } = null!;

    public StageManager GetStageManager { get; private set; } = null!;

    public ModuleManager GetModuleManager { get; private set; } = null!;

    public SkinManager GetSkinManager { get; private set; } = null!;

    public SoundManager GetSoundManager => soundManager;

    /// <summary>
    /// The same object as GetSoundManager, under a second name.
    /// </summary>
    public SoundManager _SoundManager => soundManager;

    protected override void OnRegistered()
    {
        // The ! only quiets the compiler, so a manager missing from the node shows up at its first
        // use and not here.
        GetItemManager = Node.Get<ItemManager>()!;
        GetInputManager = Node.Get<InputManager>()!;
        _ARManager = Node.Get<ARManager>()!;
        GetShopManager = Node.Get<ShopManager>()!;
        GetCharacterManager = Node.Get<CharacterManager>()!;
        GetPlayerManager = Node.Get<PlayerManager>()!;
        GetGameFlowManager = Node.Get<GameFlowManager>()!;
        GetStageManager = Node.Get<StageManager>()!;
        GetModuleManager = Node.Get<ModuleManager>()!;
        GetSkinManager = Node.Get<SkinManager>()!;
    }
}
