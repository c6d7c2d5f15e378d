/*
 * Drives a Character through its states and reads the order of its routines from a shared list of
 * notes. Show builds an Actor whose routines write to that list, and an animator whose clips
 * follow the state number. The tests set a state, let frames pass and compare the notes, which
 * they clear between steps so that each check sees just what came after it.
 */
using Velorn.Stages;

namespace Velorn.Tests.Stages;

public sealed class CharacterStateMachineTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();
    readonly List<string> notes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLoopRunsTheRoutineOfTheStateItFindsAfterItsFirstWaitAndAgainWhenThatEnds()
    {
        var actor = Show();
        // Set before the loop has passed its first wait, so Spawn is never noted.
        actor.SetState(CharacterState.Jump);
        game.Frames(3);
        Assert.Equal("Jump", string.Join(' ', notes.Distinct()));

        notes.Clear();
        // Setting the state it is already in still counts as a new state: the waiting routine ends
        // and is run again.
        actor.SetState(CharacterState.Jump);
        game.Frames(2);
        Assert.Equal("Jump-ended Jump", string.Join(' ', notes));

        // The base idle takes one frame and ends, so it is run again every frame.
        notes.Clear();
        actor.SetState(CharacterState.Idle);
        game.Frames(4);
        Assert.Equal("Jump-ended", string.Join(' ', notes));
        Assert.Equal((CharacterState.Idle, "Rest"), (actor.GetCurrentState(), actor._animator.StateName));
    }

    [Fact]
    public void ShowingTheCharacterAgainStartsOverAtSpawnWithoutTouchingTheAnimation()
    {
        var actor = Show();
        game.Frames(2);
        actor.SetState(CharacterState.Jump);
        game.Frames(2);
        actor.Node.Active = false;
        notes.Clear();
        actor.Node.Active = true;
        game.Frames(2);

        // The state is back at Spawn while the animator still plays the clip of Jump. The notes
        // hold no "Jump-ended", so the old routine was dropped and not run to its end.
        Assert.Equal((CharacterState.Spawn, "Leap"), (actor.GetCurrentState(), actor._animator.StateName));
        Assert.Equal("Spawn", string.Join(' ', notes.Distinct()));
    }

    Actor Show()
    {
        var controller = new AnimatorController(new Clip("Rest", 1).Loop(), new Clip("Leap", 1), new Clip("Entrance", 1))
            .When(BaseFsm.STATE, (int)CharacterState.Jump, "Leap").When(BaseFsm.STATE, (int)CharacterState.Spawn, "Entrance")
            .When(BaseFsm.STATE, (int)CharacterState.Idle, "Rest");
        var node = new Node("Actor");
        var actor = new Actor(notes) { _animator = node.Attach(new Animator { Controller = controller }) };
        return game.Show(node.With(actor)).Need<Actor>();
    }

    /// <summary>A character whose routines write down when they begin and end.</summary>
    sealed class Actor(List<string> notes) : Character
    {
        protected override IEnumerable<Wait> Spawn()
        {
            // Written as soon as the method is called, since this is no iterator. In Jump the
            // first note waits until the routine is stepped.
            notes.Add("Spawn");
            return base.Spawn();
        }

        IEnumerable<Wait> Jump()
        {
            notes.Add("Jump");
            yield return UntilNewState();
            notes.Add("Jump-ended");
        }
    }
}
