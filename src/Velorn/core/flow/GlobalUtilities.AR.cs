namespace Velorn.Core.Flow;

// The AR object, which holds the camera and its tracker and so must not outstay the AR mode.
public sealed partial class GlobalUtilities
{
    const string arSolutionT = "ARPrefab/ARSolution";

    public Node? ARSolutionObj { get; private set; }

    public IEnumerable<Wait> PostAwake()
    {
        yield return Wait.NextFrame;
        ARSolutionObj ??= Template.Create(arSolutionT);
    }

    public void PostARSoulutionAwake() => Run(PostAwake());

    public void SetActiveARObject(bool isEnabled)
    {
        if (ARSolutionObj is null)
            return;
        ARSolutionObj.Active = isEnabled;
        if (isEnabled)
        {
            DataManager.Instance._ARManager.StartTracking();
            return;
        }

        DestroyARSolutionObj();
        DataManager.Instance._ARManager.StopTracking();
    }

    public void DestroyARSolutionObj()
    {
        // Hidden first, so that its image targets report nothing more in this frame.
        ARSolutionObj?.Hidden().Destroy();
        ARSolutionObj = null;
    }
}
