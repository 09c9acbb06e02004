/*
 * Pins down the order in which nodes and components hear of their life: waking, enabling, frames,
 * disabling and destruction, along with scene loading, reparenting and pooling. Probe components
 * append their name and the callback to the shared list _calls. Calls joins that list into one
 * string and empties it, so each comparison covers what happened since the last one. A test
 * therefore calls it once without looking at the result to forget the spawning.
 */
namespace PrismPush.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tree_is_inert_until_spawned_and_then_lives_in_order_parents_first()
    {
        var root = Probed("a").Add(Probed("b"));
        Assert.Equal("", Calls());

        root.Spawn();
        // A parent is woken and enabled before its child wakes, whereas in a frame each phase goes
        // through the whole tree before the next begins.
        Assert.Equal("a.wake a.enable b.wake b.enable", Calls());
        _game.Step();
        Assert.Equal("a.first b.first a.update b.update a.late b.late", Calls());
        _game.Quit();
        Assert.Equal("a.pause b.pause a.quit b.quit a.disable b.disable a.destroy b.destroy", Calls());
    }

    [Fact]
    public void Activity_is_inherited_and_a_node_that_was_never_active_hears_nothing()
    {
        var root = Probed("a").Add(Probed("b"), Probed("never").Inactive()).Spawn();
        Calls();

        root.SetActive(false);
        _game.Step();
        root.SetActive(true);
        root.DestroyNow();
        // Waking is not repeated on the second activation, the step while hidden leaves no trace,
        // and the node called never is not even told of its destruction.
        Assert.Equal("a.disable b.disable a.enable b.enable a.disable b.disable a.destroy b.destroy", Calls());
    }

    [Fact]
    public void A_destroyed_tree_tells_each_component_once_even_when_one_destroys_another_on_the_way()
    {
        var grandchild = Probed("c");
        // While a is being disabled it destroys c, which the walk through the tree has yet to
        // reach; c must be told at once and then be passed over.
        var root = new Node().With(new Probe("a", _calls) { Disabling = _ => grandchild.DestroyNow() })
            .Add(Probed("b").Add(grandchild, Probed("never").Inactive())).Spawn();
        Calls();

        root.DestroyNow();
        Assert.Equal("a.disable c.disable c.destroy b.disable a.destroy b.destroy", Calls());
        Assert.All(new[] { root, grandchild }, node => Assert.False(node.IsAlive()));
    }

    [Fact]
    public void A_component_that_hides_its_node_while_waking_is_not_enabled_and_its_children_sleep_on()
    {
        // Hiding the node inside its own waking holds back its enabling and the child's waking.
        // Both are made up for on activation, without a second a.wake.
        var root = new Node().With(new Probe("a", _calls) { Waking = probe => probe.Node.SetActive(false) })
            .Add(Probed("b")).Spawn();
        Assert.Equal("a.wake", Calls());
        root.SetActive(true);
        Assert.Equal("a.enable b.wake b.enable", Calls());
    }

    [Fact]
    public void Deferred_destruction_waits_for_the_end_of_the_frame()
    {
        var node = Probed("a").Spawn();
        node.Destroy();
        Assert.True(node.IsAlive());
        _game.Step();
        Assert.False(node.IsAlive());
        // Destruction comes after the late update, so the node still lives through the whole frame
        // in which it is due to go.
        Assert.EndsWith("a.late a.disable a.destroy", Calls());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        _game.ExpectError("broken");
        // The probe notes a.wake before it throws. The assertion looks at the end of the list
        // alone and so leaves open what else a hears.
        new Node().With(new Probe("a", _calls) { Waking = _ => throw new InvalidOperationException("broken") })
            .Add(Probed("b")).Spawn();
        Assert.EndsWith("b.wake b.enable", Calls());
    }

    [Fact]
    public void A_single_load_replaces_all_but_the_lasting_scene_and_an_additive_one_replaces_nothing()
    {
        Scenes.Define("scenes/One.scene", () => [new Node("one"), new Node("kept")]);
        Scenes.Define("scenes/Two.scene", () => [new Node("two")]);
        // Moving the second root into the lasting scene is what saves it from the single load
        // below; one stays behind and goes.
        Scenes.Lasting.Add(Scenes.Load("One", SceneMode.Single).Roots[1]);
        Scenes.Load("Two", SceneMode.Additive);
        Assert.Equal(["kept", "one", "two"], Roots());

        // A scene answers to its full path as well as to its bare name, and LoadSoon takes effect
        // in the next step.
        Scenes.LoadSoon("scenes/Two.scene", SceneMode.Single);
        _game.Step();
        Assert.Equal(["kept", "two"], Roots());

        static IEnumerable<string> Roots() => Scenes.Open.SelectMany(scene => scene.Roots).Select(root => root.Name);
    }

    /// <summary>
    /// The two scales of a case are equal but for their sign. Unequal ones would shear a turned
    /// child, which no position, turn and scale of its own could undo.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(-1, 1, 90)]
    [InlineData(1, -1, 30)]
    [InlineData(-2, -2, 270)]
    public void Reparenting_keeps_the_world_pose_under_mirrors(float scaleX, float scaleY, float turn)
    {
        var parent = new Node { LocalScale = new Vector3(scaleX, scaleY, 1) }.At(3, 4).Turned(turn);
        var child = new Node { LocalScale = new Vector3(1, 2, 3) }.At(-1, 5, 2).Turned(40);
        // The world position of one local corner depends on place, turn and scale together, so a
        // single distance checks all three.
        var corner = child.ToWorld(Vector3.One);

        child.SetParent(parent, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(corner, child.ToWorld(Vector3.One)), tolerance: 1e-3);
        Assert.Equal(40, child.EulerAngles.Z, tolerance: 1e-2);
        child.SetParent(null, keepWorldPose: true);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 3), child.LocalScale), tolerance: 1e-3);
    }

    [Fact]
    public void A_pool_lends_again_what_came_back_but_never_twice_at_once()
    {
        var pool = new NodePool<Probe>(() => new Node().Attach(new Probe("p", _calls)));
        var first = pool.Take();
        pool.Return(first);
        // The second return of the same probe must be ignored, or the pool would lend it to two
        // takers.
        pool.Return(first);
        Assert.Same(first, pool.Take());
        Assert.NotSame(first, pool.Take());
    }

    private Node Probed(string name) => Node.Of(new Probe(name, _calls));

    /// <summary>
    /// Reading clears the list, so calling this twice in a row gives an empty string the second
    /// time.
    /// </summary>
    private string Calls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Writes down each callback before running the hook for it, so whatever the hook sets off
    /// appears later in the list.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? Waking { get; init; }

        public Action<Probe>? Disabling { get; init; }

        protected override void OnWake()
        {
            calls.Add($"{name}.wake");
            Waking?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnFirstFrame() => calls.Add($"{name}.first");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnDisable()
        {
            calls.Add($"{name}.disable");
            Disabling?.Invoke(this);
        }

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnPause(bool isPaused) => calls.Add($"{name}.pause");

        protected override void OnQuit() => calls.Add($"{name}.quit");
    }
}
