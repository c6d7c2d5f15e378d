/*
 * Keeps at most one character at a time and takes the stage hero through the stage's states. Each
 * change of state stops the routines started for the one before, then prepares the hero, follows
 * it with the camera or removes it. CreateById works outside a stage as well, and builds the 3D
 * character when the game is in AR or character selection.
 */
using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Core.Util;

namespace Velorn.Stages;

/// <summary>Creates the current character, and takes the hero through the states of a stage.</summary>
public sealed class CharacterManager : Component
{
    /// <summary>
    /// Empty until OnWake loads the table; before that, CreateById finds no row and throws.
    /// </summary>
    CharacterData data = new();
    Character? player;

    public Character? CurrentCharacter => player.Alive();

    /// <summary>The current character, if it is the stage hero.</summary>
    public Character_2D? Hero => CurrentCharacter as Character_2D;

    static DataManager Hub => DataManager.Instance;

    public CharacterData.Attribute? GetData(int characterId) => data.list.Find(row => row.id == characterId);

    public Character CreateById(int characterId)
    {
        // Comes before the lookup, so an unknown id throws and also leaves no character behind.
        ClearCurrentCharacter();
        var row = GetData(characterId) ?? throw new ArgumentException($"No character has the id {characterId}.");
        // PostStageReady casts the result to Character_2D, so it relies on the game being in
        // neither of these two states.
        var node = Hub.GetGameFlowManager._GameState is GameState.AR or GameState.CharacterSelection
            ? Template.Build(Constant.poolTemplatePath + row.templateName).Named(row.templateName).At(0, 0).Scaled(1)
                .Hidden(false)
            : Template.Build(Constant.character2dTemplatePath + row.template2DName);
        player = Template.Spawn(node).Need<Character>();
        player.Init(characterId);
        return player;
    }

    public void ClearCurrentCharacter()
    {
        CurrentCharacter?.Node.Destroy();
        player = null;
    }

    protected override void OnWake()
    {
        data = Resource.Json<CharacterData>(CharacterData.Path);
        // The event is static and would keep calling a destroyed manager, hence the matching
        // removal in OnDestroy.
        StageManager.OnChangedStageState += OnChangedStageState;
    }

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    void OnChangedStageState(StageState state)
    {
        StopAll();
        switch (state)
        {
            // The guard spares a 3D character, which is not the stage's to remove.
            case StageState.None when Hero is not null:
                ClearCurrentCharacter();
                break;
            case StageState.StageReady:
                Run(PostStageReady());
                break;
            case StageState.StagePlay:
                Run(PostStagePlay());
                break;
            // Returns instead of breaking, so the hero is not told of this state.
            case StageState.StageClear:
                Run(PostStageClear());
                return;
        }

        // A hero that PostStageReady has yet to create misses StageReady, as it is made a frame
        // later; one kept from before hears it.
        Hero?.OnChangedStageState(state);
    }

    IEnumerable<Wait> PostStageReady()
    {
        yield return Wait.NextFrame;
        var id = SaveStore.CharacterGender == Gender.Boy ? Constant.initCharacter_BoyId : Constant.initCharacter_GirlId;
        var hero = Hero ?? (Character_2D)CreateById(id);
        // The dressing is the manager's routine, since the hero's own end when it is hidden.
        Run(hero.customSkinHandler.UpdateSkinData());
        hero.Node.Active = false;
    }

    IEnumerable<Wait> PostStagePlay()
    {
        yield return Wait.Frames(4);
        // Hero is read anew each frame, so the loop ends by itself once the hero is gone.
        while (Hero is { } hero)
        {
            SmoothCamera.Main?.Target = hero.CameraTarget;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> PostStageClear()
    {
        // Only a plain false holds this up: without stage info the test is null != false, which is
        // true. A new state during the wait cancels the removal.
        yield return Wait.Until(() => Hub.GetStageManager.CurrentStageInfo?.CutSceneClearDone != false);
        if (Hero is not null)
            ClearCurrentCharacter();
    }
}
