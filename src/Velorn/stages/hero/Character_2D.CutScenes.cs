namespace Velorn.Stages;

// The states that the cut scenes put the hero in before and after a run.
public sealed partial class Character_2D
{
    /// <summary>Strolls to the way out, a unit a second. No stage has a cut scene that needs it yet.</summary>
    public IEnumerable<Wait> MoveToEndPoint()
    {
        var exit = InPlay.Stage.endInfo.EndPosition;
        SetDirection(CharacterDir.Right);
        velocity.X = Row.runSpeed;
        while (!_isNewState && exit.X - Node.X > ArrivalDistance)
        {
            StepTowards(exit);
            yield return Wait.NextFrame;
        }
    }

    protected override IEnumerable<Wait> Spawn()
    {
        yield return UntilPlayed(1);
        if (_isNewState)
            yield break;
        isUpdatingBone = true;
        var landing = new Vector2(GetAnimationBone().WorldPosition.X, Node.Y);
        yield return Wait.EndOfFrame;
        Node.At(landing);
        customSkinHandler.EnableEffect(true);
        SetState(CharacterState.CutSceneIdle);
    }

    IEnumerable<Wait> CutSceneIdle() => [UntilNewState()];

    IEnumerable<Wait> Victory()
    {
        yield return Wait.Seconds(0.3f);
        yield return UntilPlayed(0.7f);
        collision.HidesShadow = !_isNewState;
        yield return UntilNewState();
    }

    IEnumerable<Wait> InsertKey()
    {
        SetDirection(CharacterDir.Center);
        var key = Template.Create("ARPrefab/keyItem_hand", rightHand);
        yield return Wait.Seconds(0.3f);
        yield return UntilPlayed(0.69f);
        key.Destroy();
        InPlay.Stage.endInfo.ShowUnlocked(true);
        yield return UntilNewState();
    }
}
