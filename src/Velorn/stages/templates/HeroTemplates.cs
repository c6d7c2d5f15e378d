/*
 * Assembles the playable hero, girl or boy, together with the shadow, the choice bubble, the
 * sounds, the flying clods and the splash. Both templates go through Hero, where the gender
 * chooses the model and the voice is the prefix of the spoken sounds. Parts that need each other
 * are joined while the tree is built: nodes are caught as they are added and then handed to the
 * components on the root. The splash is a template of its own, which bursts once and removes
 * itself.
 */
using Velorn.Core.Save;
using Velorn.Core.Util;
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;
using Velorn.Wardrobe;

namespace Velorn.Stages;

/// <summary>The stage hero, with everything that it carries.</summary>
static class HeroTemplates
{
    /// <summary>In front of the bug and the items.</summary>
    public const int DrawingOrder = 100;

    /// <summary>
    /// The cast drops the fraction after 1.9 has been scaled by EarthResolution.
    /// </summary>
    const int TunnelRadius = (int)(1.9f * StageBuilder.EarthResolution);

    /// <summary>
    /// Shared with the coin and the key, which keep theirs hidden at first.
    /// </summary>
    public static Node Shadow() => Landscape.Picture("item_shadow").Named("Shadow");

    [Template(Constant.character2dTemplatePath + "hero_girl_2d")]
    static Node Girl() => Hero(Gender.Girl, "girl");

    [Template(Constant.character2dTemplatePath + "hero_boy_2d")]
    static Node Boy() => Hero(Gender.Boy, "boy");

    [Template("ARPrefab/keyItem_hand")]
    static Node KeyInHand() => Landscape.Picture("item_key").At(0.5f, -0.5f).Turned(-90).Scaled(0.7f).Ordered(50);

    [Template("ARPrefab/Character/effect/waterSplash")]
    static Node WaterSplash() => new Node("Splash").With(new Splash());

    static Node Hero(Gender gender, string voice)
    {
        // Narrower than the drawing, whose hair and vehicle may brush past things.
        var mover = new CharacterMover { Size = new(2, 6.4f, 1), Centre = new(0, 3.2f, 0) };
        // The sounds hold the mover, so it has to exist before them. The same sound component goes
        // to the animation events on the model and to the Sound node below.
        var sound = Sounds(mover, voice);
        var model = HeroModel.Create(gender)
            .With(new CustomSkinHandler(), new AnimationEventHandler { characterSound = sound }, Chirps(voice));

        // The fish swims off while the hero's origin stays on the bank, so the drawing collects items as well.
        model.Search(HeroModel.RootBone)!.Add(new Node("Reach").Tagged(StageTags.Character))
            .Attach(new BoxCollider { Size = new(2, 3, 1), Centre = new(0, 1.5f, 0), IsTrigger = true });

        // C# evaluates Holding and its arguments before those of With, so the shadow, graphics,
        // anchor and clods are already set when the components below take them.
        return new Node("Hero").Tagged(StageTags.Character).Ordered(DrawingOrder)
            .Holding(
                Shadow().As(out var shadow),
                new Node("Graphics").Holding(model).As(out var graphics),
                new Node(SmoothCamera.Anchor).At(4, 3.4f).With(new SteadyAnchor()).As(out var anchor),
                new Node("Sound").With(new AudioSource(), sound).Holding(new Node("FootStep").With(new AudioSource())),
                Clods().As<Particles>(out var clods),
                PopUp())
            .With(
                mover,
                new Character_2D { _animator = model.Need<Animator>(), graphicRoot = graphics, cameraAnchor = anchor },
                new CharacterControllerCollision { Shadow = shadow },
                new EraseTexture
                {
                    dataList = [new() { findName = "animal_bone", radius = TunnelRadius, effectObject = clods }],
                });
    }

    /// <summary>
    /// Makes the bubble with the two choices, Slide on the left and Rotate on the right. The
    /// handler is created first because each choice enters itself in its operationList.
    /// </summary>
    static Node PopUp()
    {
        var handler = new ActionHandler();
        Node Choice(SelectActionUI.Type type, float x)
        {
            // The type gives the node its name, the picture its key and the child its name, as in
            // Slide, action_slide and SlideButton. The boxes are 5 wide with their centres 5.1
            // apart, which leaves a gap of 0.1, so a tap cannot fall in both. The right picture
            // breathes half a phase behind the left.
            var button = new Node($"{type}").At(x, 4)
                .With(new SelectActionUI { type = type }, new BoxCollider { Size = new(5, 5.6f, 1), IsTrigger = true })
                .Holding(Look($"action_{type}".ToLowerInvariant()).Named($"{type}Button")
                    .With(new Sway { Breathe = 0.05f, Period = 0.9f, Phase = x > 0 ? 0.5f : 0 }));
            handler.operationList.Add(new(type, button));
            return button;
        }

        // The buttons are on the layer that taps hit, their pictures on the one that the stage camera shows.
        static Node Look(string picture) => Landscape.Picture(picture).OnLayer(0);

        return new Node("Action").At(0.6f, 7.6f).OnLayer((int)InputLayer.ActionUI).Ordered(SceneryOrder.Bursts).With(handler)
            .Holding(Look("action_bubble"), Choice(SelectActionUI.Type.Slide, -2.55f), Choice(SelectActionUI.Type.Rotate, 2.55f));
    }

    /// <summary>
    /// The particles do not start by themselves. Hero hands them to EraseTexture as the effect that
    /// goes with the digging.
    /// </summary>
    static Node Clods() =>
        new Node("Clods").With(new Particles
        {
            Pictures = ["fx_clod"],
            PlayOnEnable = false,
            Loop = true,
            LeaveBehind = true,
            Rate = 30,
            Life = (0.3f, 0.55f),
            Width = (0.4f, 0.9f),
            Speed = (7, 12),
            Direction = (110, 190),
            Gravity = new(0, -30),
        });

    /// <summary>
    /// Only the greeting depends on the voice; the other sounds are the same for both heroes.
    /// </summary>
    static CharacterSound Sounds(CharacterMover mover, string voice) => new()
    {
        charController = mover,
        spawn = Sound.Effect($"{voice}_hello"),
        footStep = Sound.Effect("hero_step"),
        robotFootStep = Sound.Effect("hero_step_robot"),
        jump = Sound.Effect("hero_jump"),
        normalBump = Sound.Effect("hero_bump"),
        floorBump = Sound.Effect("hero_floor_bump"),
        waterBump = Sound.Effect("hero_splash"),
        swimStart = Sound.Effect("hero_swim_start"),
        swimming = Sound.Effect("hero_swim"),
        mole = Sound.Effect("hero_mole"),
        bird = Sound.Effect("hero_bird"),
        action = Sound.Effect("hero_action"),
        changeAnimal = Sound.Effect("hero_change"),
        wrongAction = Sound.Effect("hero_wrong"),
    };

    /// <summary>
    /// Names the sounds that go with the motions and the point at which each falls. Where one
    /// motion has two cues, their order tells the story: in "InsertKey" the key turns at 0.62 and
    /// the portal opens at 0.72.
    /// </summary>
    static AnimationCues Chirps(string voice) => new(
        new("Jump", 0.36f, $"{voice}_hup"),
        new("jump_end", 0, "hero_land"),
        new("Bump", 0.25f, $"{voice}_ouch"),
        new("jump_crash_end", 0.1f, $"{voice}_ouch"),
        new("Floundering", 0.15f, $"{voice}_oops"),
        new("WrongAction", 0.35f, $"{voice}_hmm"),
        new("MissingKey", 0.35f, $"{voice}_sad"),
        new("Fail_", 0.45f, "fail"),
        new("InsertKey", 0.62f, "key_turn"),
        new("InsertKey", 0.72f, "portal_open"),
        new("Victory", 0.05f, $"{voice}_yay"),
        new("Victory", 0.78f, "portal_enter"));

    /// <summary>Throws up water where it has been put, and goes.</summary>
    sealed class Splash : Component
    {
        /// <summary>The splash is made high on the hero, and the water's surface lies this far below.</summary>
        const float Drop = 3.2f;

        /// <summary>
        /// Waits for the first frame because the template builds the node without a place, and
        /// whoever spawns it has to put it somewhere first.
        /// </summary>
        protected override void OnFirstFrame()
        {
            // A node put at height 5 bursts at 1.8. The position is read before the node is
            // destroyed on the next line.
            Bursts.Splash(null, Node.WorldPosition - new Vector3(0, Drop, 0));
            Node.Destroy();
        }
    }
}
