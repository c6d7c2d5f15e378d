using Velorn.Engine.Physics;
using Velorn.Tray;

namespace Velorn.Stages;

/// <summary>The root of a stage. It gathers the pieces, sets them up afresh for every try and starts the cut scenes.</summary>
public sealed class StageInfo : Component
{
    public int stageId;
    public required CameraInfo cameraInfo;
    public required PlayerStartInfo startInfo;
    public required PlayerEndInfo endInfo;
    public ActionConsumeHandler actionConsumeHandler = null!;
    public ItemGenerator itemGenerator = null!;
    public int totalCubeCount;
    public int cubeCountAtStart;

    /// <summary>The cubes that are gone, in this try or since an earlier clear.</summary>
    public int acquiredCubeCount;

    AnimalPlace _animalPlace = null!;
    EraseTextureInfo[] eraseTextureInfoArray = [];

    public StageMovePoint StageMovePoint { get; private set; } = null!;
    public CutScene cutScene { get; private set; } = null!;
    public List<Node> MovePointList => StageMovePoint.MovePointList;
    public bool CutSceneClearDone => cutScene.isDoneCutSceneCleared;
    public int TotalCubeCount => totalCubeCount;
    public int CubeCountAtStart => cubeCountAtStart;
    public int AcquiredCubeCount => acquiredCubeCount;

    public List<int> GetAcquiredCubeItemIndexList() => itemGenerator.GetAcquiredCubeItemIndexList();

    /// <summary>Counts again on the next frame, when the collected item is gone.</summary>
    public void UpdateAcquiredCubeItem() => Run(Recount());

    public ActionConsumeHandler.Data? GetActionConsumer(int movePointIndex) =>
        actionConsumeHandler.GetActionConsumer(movePointIndex);

    public AnimalPlace.Data? GetAnimalPlaceData(int movePointIndex, ModuleToy module) =>
        _animalPlace.GetAnimalPlaceData(movePointIndex, module);

    public void Refresh()
    {
        InPlay.MainCamera?.HalfHeight = cameraInfo.orthographicSize;
        StageMovePoint.Reset();
        foreach (var obstacle in startInfo.BumpGroup.Children)
            obstacle.Active = true;
        endInfo.ShowUnlocked(false);
        actionConsumeHandler.Reset();
        foreach (var earth in eraseTextureInfoArray)
            earth.SetTexture();
        itemGenerator.SpawnItem();
        cubeCountAtStart = itemGenerator.GetCubeCountAtStart();
        acquiredCubeCount = GetAcquiredCubeItemIndexList().Count;
        cutScene.Return();
    }

    /// <summary>Sizes the view for the screen, and keeps its starting place inside the camera's bounds.</summary>
    public void ResetCamera()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var size = cameraInfo.orthographicSize = (aspect > 2 ? 8.4f : CameraInfo.UsualSize) * cameraInfo.viewScale;
        var (start, bounds) = (cameraInfo.startPosition, cameraInfo.movingBoundCollider.Bounds.Flat);
        cameraInfo.startPosition = SmoothCamera.Confine(start.XY(), new(aspect * size, size), bounds).WithZ(start.Z);
    }

    protected override void OnWake()
    {
        ResetCamera();
        StageMovePoint = Node.AllBelow<StageMovePoint>().First();
        actionConsumeHandler = Node.Need<ActionConsumeHandler>();
        itemGenerator = Node.AllBelow<ItemGenerator>().First();
        _animalPlace = Node.Need<AnimalPlace>();
        eraseTextureInfoArray = [.. Node.AllBelow<EraseTextureInfo>()];
        cutScene = Node.Need<CutScene>();
        StageManager.OnChangedStageState += OnChangedStageState;
    }

    protected override void OnEnable() => Node.WorldPosition = Vector3.Zero;

    protected override void OnFirstFrame() => totalCubeCount = itemGenerator.GetTotalCubeCount();

    protected override void OnDestroy() => StageManager.OnChangedStageState -= OnChangedStageState;

    void OnChangedStageState(StageState state)
    {
        switch (state)
        {
            case StageState.StageReady:
                StopAll();
                Refresh();
                break;
            case StageState.StageStart:
                Run(PostStageStart());
                break;
            case StageState.StagePlay:
                Run(PostStagePlay());
                break;
            case StageState.StageClear:
                Run(PostStageClear());
                break;
        }
    }

    IEnumerable<Wait> PostStageStart()
    {
        yield return Wait.For(cutScene.CutSceneStart());
        InPlay.Controller.GoToStagePlay();
    }

    IEnumerable<Wait> PostStagePlay()
    {
        yield return Wait.NextFrame;
        yield return Wait.For(cutScene.CutScenePlay());
    }

    IEnumerable<Wait> PostStageClear()
    {
        // A step of the play list that came now would take an actor away from the clear list.
        Stop(nameof(PostStagePlay));
        yield return Wait.For(cutScene.CutSceneClear());
    }

    IEnumerable<Wait> Recount()
    {
        yield return Wait.NextFrame;
        acquiredCubeCount = GetAcquiredCubeItemIndexList().Count;
    }

    /// <summary>Where the camera starts, how far it may go and how much it shows.</summary>
    public sealed class CameraInfo
    {
        public const float UsualSize = 9;

        public required Node start;
        public required Collider movingBoundCollider;

        /// <summary>Half the view's height, in world units.</summary>
        public float orthographicSize = UsualSize;

        /// <summary>Widens the usual view until the whole way is in it.</summary>
        public float viewScale = 1;

        public Vector3 startPosition { get => start.WorldPosition; set => start.WorldPosition = value; }
    }

    /// <summary>What has to be put back before a try.</summary>
    /// <param name="BumpGroup">Holds the obstacles that a collision switches off.</param>
    public sealed record PlayerStartInfo(Node BumpGroup);

    /// <summary>The way out of the stage. A portal that needs no key has neither of the two objects.</summary>
    public sealed record PlayerEndInfo(Node end, Node? end_KeySpawn, Node? end_PortalEffectSpawn)
    {
        public Vector3 EndPosition => end.WorldPosition;
        public Node? KeyObject => end_KeySpawn;
        public Node? PortalEffectObj => end_PortalEffectSpawn;

        public void ShowUnlocked(bool unlocked)
        {
            KeyObject?.Active = unlocked;
            PortalEffectObj?.Active = unlocked;
        }
    }
}
