namespace Velorn.Stages.Academy;

/// <summary>The stages that a teacher is choosing, one by one or in whole steps. Steps are numbered from 1.</summary>
/// <param name="stepSwitched">Hears of every step that goes on or off, to keep its toggle in line.</param>
public sealed class AcademySelection(IReadOnlyList<int[]> steps, Action<int, bool> stepSwitched)
{
    /// <summary>How a selection was made, as the save store keeps it.</summary>
    public const int SavedByStep = 1, SavedByStage = 2;

    /// <summary>In the order in which they were chosen.</summary>
    public List<int> Stages { get; } = [];

    public bool ByStep { get; private set; }

    public int SavedMode => ByStep ? SavedByStep : SavedByStage;

    /// <summary>Starts from the saved list if that was made in the same way, and from nothing otherwise.</summary>
    public void Begin(bool byStep, int savedMode, IEnumerable<int>? savedStages)
    {
        ByStep = byStep;
        Stages.Clear();
        if (savedMode == SavedMode)
            Stages.AddRange(savedStages ?? []);
        for (var i = 0; byStep && i < steps.Count; i++)
            stepSwitched(i + 1, Stages.Contains(steps[i][0]));
    }

    public void ToggleStage(int stageId)
    {
        if (ByStep)
            SetStep(StepOf(stageId), !Stages.Contains(stageId));
        else if (!Stages.Remove(stageId))
            Stages.Add(stageId);
    }

    /// <summary>The step that holds the stage, or 0.</summary>
    public int StepOf(int stageId) => steps.ToList().FindIndex(step => step.Contains(stageId)) + 1;

    public bool HoldsStep(int step) => IsStep(step) && steps[step - 1].All(Stages.Contains);

    public void SetStep(int step, bool on)
    {
        if (!IsStep(step))
            return;
        if (on)
            Stages.AddRange([.. steps[step - 1].Except(Stages)]);
        else
            Stages.RemoveAll(steps[step - 1].Contains);
        stepSwitched(step, on);
    }

    bool IsStep(int step) => step >= 1 && step <= steps.Count;
}
