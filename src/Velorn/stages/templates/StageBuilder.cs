using Velorn.Core.Save;
using Velorn.Engine.Physics;
using Velorn.Stages.Scenery;
using Velorn.Tray;
using Velorn.Wardrobe;
using static Velorn.Stages.StagePlan;

namespace Velorn.Stages;

/// <summary>Turns a stage's plan into its template.</summary>
sealed partial class StageBuilder
{
    /// <summary>Points lie just under the hero's feet, or a level jump would take itself for a jump up.</summary>
    const float PointSink = 0.05f;

    const float CameraDistance = 50;

    readonly StagePlan plan;
    readonly Way way;
    readonly Rect view;
    readonly Node root = new("Stage");
    readonly Node bumpGroup = new("BumpGroup");
    readonly StageMovePoint movePoints = new();

    StageBuilder(StagePlan plan)
    {
        (this.plan, way) = (plan, new Way(plan.way));
        view = Framing.Overview(way);
    }

    Land Land => plan.land;

    [Template(StageManager.TemplateFolder + "*")]
    static Node? Stage(string name) => Load(name) is { } plan ? new StageBuilder(plan).Build() : null;

    /// <summary>A box that the hero meets, over a rectangle of the world.</summary>
    static Node Solid(string tag, Rect area) =>
        new Node(tag).Tagged(tag).At(area.Centre).With(new BoxCollider { Size = area.Size.WithZ(4) });

    /// <summary>A rectangle that stands on a point.</summary>
    static Rect Standing(Vector2 foot, float width, float height) => new(foot.X - width / 2, foot.Y, width, height);

    static Node Prop(string picture) => Landscape.Picture(picture).Ordered(SceneryOrder.Pieces);

    Node Build()
    {
        var needsKey = plan.way.Exists(cell => cell.item == ItemGenerator.ItemType.Key);
        var portal = Landscape.Portal(Land, open: !needsKey).At(way.Portal);
        // Without a light behind it, the violet bug would be lost against the violet of an open portal.
        portal.Child("Swirl").Add(Landscape.Picture("portal_doorstep"));
        root.Holding(FarCountry())
            .Holding(Terrain())
            .Holding(bumpGroup, portal, MovePoints(), Items());
        // The stage's description comes last, since it looks for the others as it wakes.
        return root.Holding(StandIns()).With(Targets(), Crossings(), CutScenes(), new StageInfo
        {
            stageId = plan.id,
            cameraInfo = CameraInfo(),
            startInfo = new(bumpGroup),
            endInfo = needsKey ? new(portal, portal.Child("Key"), portal.Child("Swirl")) : new(portal, null, null),
        });
    }

    StageInfo.CameraInfo CameraInfo() => new()
    {
        start = root.Add(new Node("CameraStart").At(view.Centre.WithZ(-CameraDistance))),
        movingBoundCollider = root.Add(new Node("CameraBounds").At(view.Centre.WithZ(CameraDistance)))
            .Attach(new BoxCollider { Size = view.Size.WithZ(1), IsTrigger = true }),
        viewScale = view.Height / 2 / StageInfo.CameraInfo.UsualSize,
    };

    // The start is no move point, so cell n has point n - 1. One more lies beyond the goal, for programs that are too long.
    Node MovePoints() =>
        new Node("MovePoints").With(movePoints).Holding(
            Enumerable.Range(1, way.Goal + 1)
                .Select(cell => new Node($"Point{cell - 1}").At(way.Place(cell) - new Vector2(0, PointSink))));

    Node Items()
    {
        var generator = new ItemGenerator();
        var items = new Node("Items").With(generator);
        foreach (var (index, cell) in plan.way.Index())
        {
            if (cell.item is { } kind)
                generator.batchingItems.Add(new(items.Add(new Node($"{kind}Point").At(way.ItemPoint(index))), kind));
        }

        return items;
    }

    AnimalPlace Crossings()
    {
        const float BirdSpeed = 13, MoleSpeed = 8, FishSpeed = 11;
        var places = new AnimalPlace();
        foreach (var (index, cell) in plan.way.Index().Where(entry => entry.Item.animal != ModuleToy.None))
        {
            var path = way.CrossingFrom(index);
            var points = path.Sample(24).Select(point => point - way.Place(index)).ToList();
            var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
            var isFish = cell.animal == ModuleToy.Fish;
            places.dataList.Add(new AnimalPlace.Data
            {
                index = index - 1,
                correctValue = cell.animal,
                addSequence = way.LandingFrom(index) - index - 1,
                spline = path,
                duration = length / (cell.animal == ModuleToy.Bird ? BirdSpeed : MoleSpeed),
                lookForward = !isFish,
                playClipName = isFish ? "Swim" : "",
                clip = isFish ? HeroModel.FishCrossing("play_Swim", length / FishSpeed, points) : null,
            });
        }

        return places;
    }

    CutScene CutScenes() =>
        new()
        {
            intro = plan.intro.ConvertAll(Sequence),
            play = plan.play.ConvertAll(Sequence),
            clear = plan.clear.ConvertAll(Sequence),
        };

    CutScene.Sequence Sequence(Step step) => new()
    {
        condition = step.when,
        actor = step.actor,
        changeState = step.state,
        movePosition = step.at is null ? null : root.Add(new Node("Mark").At(MarkAt(step.at))),
        nextActorStartToLength = step.next,
        isDespawn = step.leaves,
    };

    Vector2 MarkAt(string name) =>
        name switch { "start" => way.Place(0), "portal" => way.Portal, _ => way.Place(int.Parse(name)) };

    // The actors only enter after Play, but the child should see who sets out from where, and after whom.
    IEnumerable<Node> StandIns() =>
    [
        new Node("HeroStandIn").At(way.Place(0)).Ordered(HeroTemplates.DrawingOrder)
            .With(new StandIn(CutScene.Player, WaitingHero)),
        new Node("BugStandIn").At(way.Portal).With(new StandIn(CutScene.Bug, WaitingBug)),
    ];

    static Node WaitingHero()
    {
        var model = HeroModel.Dressed(SaveStore.CharacterGender == Gender.Boy ? Gender.Boy : Gender.Girl);
        return new Node("Double").With(new WaitingHero()).Holding(HeroTemplates.Shadow().Scaled(1.5f, 1), model);
    }

    Node WaitingBug() =>
        BugModel.Create(plan.bug).As<Animator>(out var animator).With(new Character_Bug { _animator = animator });
}
