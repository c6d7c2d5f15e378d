/*
 * Turns the arrow keys and the jump key into a velocity, moves the CharacterMover on the same node
 * by it each frame, and then picks the animation from the outcome. Steer sets the running and
 * jumping part unless the figure crouches, and Land reacts to the first grounded frame after a
 * fall. Jumping also depends on HandleEvent, which must have received the "jump" event to set
 * isJump. The velocity and grounding of the last frame are kept because a landing can only be told
 * by comparing the two.
 */
using Velorn.Engine.Physics;
using Key = Velorn.Engine.Devices.Key;

namespace Velorn.Stages;

/// <summary>Steers a skeleton from the keyboard as in a platform game: a way to try out a stage's ground by hand.</summary>
public sealed class CustomPlatformController : Component
{
    /// <summary>
    /// RunDeflection is both what an arrow key yields with Shift and the limit that running must
    /// exceed. With Shift, 0.6 is not above 0.6 and the figure walks; without it, 1 is, and it
    /// runs.
    /// </summary>
    const float RunDeflection = 0.6f, JumpCutRate = 100;

    public string XAxis = "Horizontal", YAxis = "Vertical", JumpButton = "Jump";
    public float walkSpeed = 4, runSpeed = 10, gravity = 65;
    public float jumpSpeed = 25, jumpDuration = 0.5f, jumpInterruptFactor = 100;
    public float forceCrouchVelocity = 25, forceCrouchDuration = 0.5f;
    public Node? graphicsRoot;
    public Animator? skeletonAnimation, animator;
    public string walkName = "Walk", runName = "Run", idleName = "Idle";
    public string jumpName = "Jump", fallName = "Fall", crouchName = "Crouch";
    public string preJump = "preJump", interactionActionName = "InteractionAction";
    public string selectActionName = "selectAction", transformActionName = "transformAction";
    public AudioSource? jumpAudioSource, hardfallAudioSource, footstepAudioSource;
    public string footstepEventName = "Footstep";

    /// <summary>A jump may start. The animation's "jump" event allows it.</summary>
    public bool isJump;

    CharacterMover controller = null!;
    Vector2 velocity, lastVelocity;
    bool lastGrounded, jumpInterrupt;
    double jumpEndTime, forceCrouchEndTime;

    /// <summary>
    /// Only the name "Jump" is bound to a key, just as Axis knows only two names and returns 0 for
    /// others.
    /// </summary>
    Key JumpKey => JumpButton == "Jump" ? Key.Space : Key.None;

    /// <summary>
    /// An offset of 0.2 gives a pitch between 0.8 and 1.2, around the normal 1.
    /// </summary>
    public static float GetRandomPitch(float maxOffset) => 1 + Dice.Range(-maxOffset, maxOffset);

    public void HandleEvent(string eventName)
    {
        // Other events leave the permission as it is; Steer takes it away when a jump is cut
        // short.
        isJump |= eventName == "jump";
        if (eventName != footstepEventName || footstepAudioSource is null)
            return;
        footstepAudioSource.Pitch = GetRandomPitch(0.2f);
        footstepAudioSource.Play();
    }

    public void SetState(int newState) => animator?.SetInteger(BaseFsm.STATE, newState);

    public IEnumerable<Wait> UpdateRoutine()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    public void Forward()
    {
    }

    protected override void OnWake() => controller = Node.Need<CharacterMover>();

    protected override void OnFirstFrame() => animator ??= Node.Get<Animator>();

    protected override void OnFrame()
    {
        var (x, y) = (Axis(XAxis), Axis(YAxis));
        // The ground test applies only to the key: a forced crouch lasts until its time is up,
        // even in the air. IsGrounded still tells of the previous frame's move here.
        var crouching = y < -0.5f && controller.IsGrounded || Time.Now < forceCrouchEndTime;
        velocity.X = 0;
        if (!crouching)
            Steer(x);
        velocity.Y -= gravity * Time.Delta;
        controller.Move(velocity.WithZ() * Time.Delta);
        // Falling speed must not pile up while standing, yet a small downward push remains to keep
        // the mover in touch with the ground: at gravity 65 and a frame of 0.02 s it is -1.3.
        if (controller.IsGrounded)
            (velocity.Y, jumpInterrupt) = (-gravity * Time.Delta, false);
        // As lastGrounded starts out false, a figure that is first found on the ground also counts
        // as landing.
        if (controller.IsGrounded && !lastGrounded)
            Land();

        // Played only on a change, since starting the same animation every frame would hold it at
        // its beginning.
        if (AnimationName(x, crouching) is var name && skeletonAnimation?.IsPlaying(name) == false)
            skeletonAnimation.Play(name);
        // Without a deflection the figure keeps facing the way it last went.
        if (x != 0)
            graphicsRoot?.EulerAngles = new(0, x > 0 ? 0 : 180, 0);
        (lastVelocity, lastGrounded) = (velocity, controller.IsGrounded);
    }

    static float Axis(string name) => name switch
    {
        "Horizontal" => Deflection(Key.Right) - Deflection(Key.Left),
        "Vertical" => Deflection(Key.Up) - Deflection(Key.Down),
        _ => 0,
    };

    // Shift stands in for a stick that is only half pushed.
    static float Deflection(Key key) => !Input.IsDown(key) ? 0 : Input.IsDown(Key.Shift) ? RunDeflection : 1;

    void Steer(float x)
    {
        // A press on the ground without isJump does nothing. Letting go within jumpDuration of
        // take-off cuts the jump short; a later release does not.
        if (Input.Pressed(JumpKey) && controller.IsGrounded)
        {
            if (isJump)
            {
                jumpAudioSource?.Play();
                (velocity.Y, jumpEndTime) = (jumpSpeed, Time.Now + jumpDuration);
            }
        }
        else if (Time.Now < jumpEndTime && Input.Released(JumpKey))
        {
            (jumpInterrupt, isJump) = (true, false);
        }

        velocity.X = (Math.Abs(x) > RunDeflection ? runSpeed : walkSpeed) * Math.Sign(x);
        // The cut applies only while rising. At 100 a second it would take a speed of 25 down to 0
        // in 0.25 s, and gravity shortens that further.
        jumpInterrupt &= velocity.Y > 0;
        if (jumpInterrupt)
            velocity.Y = Numbers.MoveTowards(velocity.Y, 0, JumpCutRate * Time.Delta);
    }

    void Land()
    {
        // Reads lastVelocity because OnFrame has already reset velocity.Y on touching the ground.
        // With the limit at 25, a last speed of -30 is a hard landing and one of -20 is not.
        var isHard = -lastVelocity.Y > forceCrouchVelocity;
        if (isHard)
            forceCrouchEndTime = Time.Now + forceCrouchDuration;
        (isHard ? hardfallAudioSource : footstepAudioSource)?.Play();
    }

    /// <summary>
    /// Being in the air comes first, so a forced crouch shows only on the ground.
    /// </summary>
    string AnimationName(float x, bool crouching) =>
        !controller.IsGrounded ? velocity.Y > 0 ? jumpName : fallName
        : crouching ? crouchName
        : x == 0 && !isJump ? idleName
        : Math.Abs(x) > RunDeflection ? runName : walkName;
}
