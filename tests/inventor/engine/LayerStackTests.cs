/*
 * Tests the base class for managers and the replacing of one screen by the next. The game starts
 * empty, with this assembly as content, so that Build is found as the template under ScreenPath.
 * Counter and Listener record the calls they receive, and the tests read those records back.
 */
using Velorn.Dev.Driving;
using Velorn.Inventor.Toolkit;

namespace Velorn.Tests.Inventor;

/// <summary>The managers' base and the stack of screens.</summary>
public sealed class LayerStackTests : IDisposable
{
    const string ScreenPath = "Tests/InventorScreen";

    readonly Playthrough game = new(new Setup { Empty = true, Content = [typeof(LayerStackTests).Assembly] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_manager_is_made_on_demand_and_goes_when_any_copy_does()
    {
        var made = Counter.Instance;
        var copy = Template.Spawn(new Node("Copy").With(new Counter()));
        // Waking the copy runs Init on the first instance and not on the copy, so the first has 2
        // and the copy 0.
        Assert.Equal((made, 2, 0), (Counter.Instance, made.Inits, copy.Need<Counter>().Inits));

        copy.DestroyNow();
        game.Frames();
        Assert.True(made.IsGone);
        Assert.NotSame(made, Counter.Instance);
    }

    [Fact]
    public void A_pushed_screen_replaces_the_last_and_hears_its_parameters_after_waking()
    {
        var root = Template.Spawn(new Node("Root").With(new TEVLayer()));
        var stack = new TEVSceneManager { UIScene = root.Need<TEVLayer>() };
        var first = stack.pushScene<Listener>(ScreenPath);
        var second = stack.pushScene<Listener>(ScreenPath, new() { ["page"] = 2 });
        Assert.True(first.IsGone);
        Assert.Equal([second.Node], root.Children);
        // Heard keeps the order of the calls: the plain init first, then the one with parameters,
        // which adds their keys.
        Assert.Equal(["woke", "page"], second.Heard);
    }

    [Template(ScreenPath)]
    static Node Build() => new Node("Screen").With(new Listener());

    sealed class Counter : TEVSingleton<Counter>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    sealed class Listener : TEVLayer
    {
        public List<string> Heard { get; } = [];

        public override void init() => Heard.Add("woke");

        public override void init(Dictionary<string, object> _info) => Heard.AddRange(_info.Keys);
    }
}
