using Velorn.Core.Localisation;
using Velorn.Inventor.Engine;
using Velorn.Inventor.Toolkit;

namespace Velorn.Inventor.Screens;

/// <summary>The board that drops in before a try and shows, in pictures, what is to be lit, sounded or reached.</summary>
public abstract partial class GoalPanel : Component
{
    const float Unit = BlockBase.PixelsPerUnit;
    const float StepSeconds = 0.2f;

    /// <summary>Where the frame's foot falls from, and where it hits the floor.</summary>
    const float DropFrom = 8 * Unit, Floor = -7.6f * Unit;

    static readonly Vector2 Flattened = new(1138, 56), WideTitle = new(712, 140), TitleSize = new(407, 104);

    /// <summary>Where the frame's foot and the title come to rest, in the field's units.</summary>
    public required float FrameY, TitleY;

    public required Vector2 FrameSize;
    public Sprite spriteGoalFrame = null!, spriteGoalTitle = null!, spriteInfoButton = null!;
    public TEVTextMesh textStage = null!;

    public Node objStageInfo => Node;

    public virtual void Open(int stage)
    {
        textStage.Text = XmlParserLanguage.Format("Stage {0}", stage);
        spriteGoalTitle.Node.Active = tranBlockInfo.Active = spriteInfoButton.Node.Active = textStage.Node.Active = false;
        Node.Active = true;
        Run(C_StageInfoAction());
    }

    public void Close()
    {
        PowerGoals(false);
        Node.Active = false;
    }

    /// <summary>The middle of the intro, between the title and the button.</summary>
    protected abstract IEnumerable<Wait> RevealGoals();

    protected static Wait FadeIn(params Node[] parts) => Ease.Over(StepSeconds, t =>
    {
        foreach (var part in parts)
            part.Faded(t).Hidden(false);
    });

    IEnumerable<Wait> C_StageInfoAction()
    {
        yield return Wait.For(DropFrame());
        yield return Wait.For(RaiseTitle());
        yield return Wait.For(RevealGoals());
        yield return FadeIn(spriteInfoButton.Node, textStage.Node);
        PowerGoals(true);
    }

    IEnumerable<Wait> DropFrame()
    {
        var frame = spriteGoalFrame;
        (frame.Size, frame.Node.Y) = (FrameSize, DropFrom);
        yield return Ease.Position(frame.Node, new(0, Floor), StepSeconds);
        Sound.Play("goal_drop");
        yield return Ease.Over(StepSeconds, t => frame.Size = Vector2.Lerp(FrameSize, Flattened, t));
        yield return Ease.Over(StepSeconds, t =>
            (frame.Size, frame.Node.Y) = (Vector2.Lerp(Flattened, FrameSize, t), float.Lerp(Floor, FrameY * Unit, t)));
    }

    IEnumerable<Wait> RaiseTitle()
    {
        const float Small = 0.7f, FirstY = 0.3f * Unit;
        var title = spriteGoalTitle.Node.At(0, FirstY).Scaled(Small).Hidden(false);
        yield return Ease.Over(StepSeconds, t =>
            (spriteGoalTitle.Size, title.Alpha) = (Vector2.Lerp(WideTitle, TitleSize, t), t));
        yield return Ease.Over(StepSeconds, t =>
            title.At(0, float.Lerp(FirstY, TitleY * Unit, t)).Scaled(float.Lerp(Small, 1, t)));
    }
}
