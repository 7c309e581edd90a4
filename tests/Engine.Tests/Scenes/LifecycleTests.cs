/*
 * Checks when the engine calls components, streams, routines and tweens, and what happens to them
 * on failure, destruction, scene change and a new run. A test makes a headless host, builds nodes
 * in the active scene and steps frames. Probes and services write their calls to a shared list,
 * whose order is the result. The host must be disposed at the end, and that disposal is itself a
 * check, since it throws over an unexpected logged error.
 */
namespace VelvetChair.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_in_the_order_that_the_game_leans_on()
    {
        using var host = new HeadlessHost(new TemplateCatalog { ["Scenes/Extra"] = () => Noting("load", new Node()) });
        // The collider gives the node a surface round the origin for the later click to hit.
        var probe = Scene.Active.Root.AddChild(new Node().With(Collider2D.Circle(1))).Add(new Probe(_calls));
        Frames.Every.Subscribe(_ => _calls.Add("stream"));
        probe.StartRoutine(Steps());
        Tween.To(0, 1, 1, _ => _calls.Add("tween"));
        Scene.Load("Extra", additive: true);
        // Destruction waits for the end of the frame. The node still gets its click and every
        // later phase, and disable and destroy come last.
        probe.Node.Destroy();

        host.Click(Vector2.Zero);

        // Create and enable come while the node is added, and load before the first phase of the
        // frame. A routine waiting for the next frame resumes between streams and animation, and
        // one waiting for the end of the frame resumes after layout.
        Assert.Equal(
            "create enable load first click frame stream routine animate tween late layout end disable destroy",
            string.Join(' ', _calls));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
        }
    }

    [Fact]
    public void Routines_and_tweens_end_with_their_node()
    {
        using var host = new HeadlessHost(new TemplateCatalog());
        // The probe gets a list of its own, so that its lifecycle calls stay out of the list
        // checked below.
        var probe = Scene.Active.Root.AddChild(new Node()).Add(new Probe([]));
        var routine = probe.StartRoutine(Forever());
        var tween = probe.Node.ScaleTo(2, 1).Loop();

        probe.Node.Active = false;
        probe.Node.Active = true;
        // Switching the node off ends its routine for good, and switching it on again does not
        // revive it. The tween outlives both and ends with the node.
        Assert.Equal((false, true), (routine.IsRunning, tween.IsActive));

        probe.Node.Destroy();
        host.Step();
        Assert.False(tween.IsActive);
        Assert.Equal(["released"], _calls);

        IEnumerator<Wait> Forever()
        {
            // This is heard when the enumerator is disposed. The loop has no end, so a routine
            // that was merely forgotten would never release what it holds.
            using var held = Disposable.Create(() => _calls.Add("released"));
            while (true)
                yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void A_failing_handler_tween_or_routine_is_logged_and_the_rest_go_on()
    {
        using var host = new HeadlessHost(new TemplateCatalog()) { ExpectsErrors = true };
        var probe = Scene.Active.Root.AddChild(new Node()).Add(new Probe(_calls));
        Frames.Every.Take(1).Subscribe(_ => throw new InvalidOperationException("handler"));
        probe.StartRoutine(Failing());
        Tween.To(0, 1, 1, _ => throw new InvalidOperationException("tween"));

        host.Run(0.5f);

        var errors = host.TakeErrors();
        // The errors come in the order of the frame: stream, routine, tween. Exactly three in
        // thirty frames also means that the failed tween is not called again.
        Assert.Equal(["handler", "routine", "tween"], errors.Select(error => error.Text.Split(' ')[^1]));
        Assert.All(errors, error => Assert.Contains(nameof(LifecycleTests), error.StackTrace));
        // Half a second is 30 frames at 60 a second, and the probe was reached in each of them
        // despite the failures.
        Assert.Equal(30, _calls.Count(call => call == "late"));

        static IEnumerator<Wait> Failing()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void An_error_that_nobody_expected_fails_the_run()
    {
        // There is no using here because the disposal is the act under test and has to throw.
        var host = new HeadlessHost(new TemplateCatalog());
        Log.Error("unexpected");
        Assert.Contains("unexpected", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
    }

    [Fact]
    public void A_stall_costs_only_a_fraction_of_a_second_of_game_time()
    {
        using var host = new HeadlessHost(new TemplateCatalog());
        // One frame of eight seconds: the unscaled clock takes it whole, while game time moves by
        // a quarter of a second at most.
        host.Step(8);
        Assert.InRange(Time.Now, 0.01, 0.25);
        Assert.Equal(8, Time.UnscaledNow);
    }

    [Fact]
    public void An_additive_scene_borrows_services_and_disposes_only_its_own()
    {
        // The service is bound in Room, but its constructor takes the list bound in Main, so Room
        // has to find it in the scene loaded before. Guest stands ahead of the installer on its
        // node, yet the bindings must be in place before it is injected.
        using var host = new HeadlessHost(new TemplateCatalog
        {
            ["Scenes/Main"] = () => new Node().With(new Installs(container => container.BindInstance(_calls))),
            ["Scenes/Room"] = () => new Node().With(new Guest(), new Installs(container => container.Bind<Service>())),
        });
        var survivor = Scene.Surviving.Root.AddChild(new Node("Survivor"));
        var replaced = Scene.Active.Root.AddChild(new Node());

        Scene.Load("Main");
        var load = Scene.LoadAsync("Room", additive: true);
        host.Step();
        // One step must leave the load part of the way, neither untouched nor finished.
        Assert.InRange(load.Progress, 0.01, 0.99);
        host.RunUntil(() => load.IsDone);
        Assert.NotNull(Scene.Find("Room"));
        Scene.UnloadAsync("Room");
        host.Step();

        // The service is built once, injected before the guest's OnCreate, and disposed when Room
        // is unloaded.
        Assert.Equal(["service", "injected", "created", "disposed"], _calls);
        // The plain load of Main destroys the nodes of the scene it replaces but spares those in
        // the surviving scene.
        Assert.Equal((survivor, true, null), (Scene.Find("Survivor"), replaced.IsDestroyed, Scene.Find("Room")));
    }

    [Fact]
    public void A_node_that_leaves_as_it_wakes_does_not_keep_its_sibling_asleep()
    {
        using var host = new HeadlessHost(new TemplateCatalog());

        Scene.Active.Root.AddChild(new Node().Containing(new Node().With(new Survivor()), new Node().With(new Probe(_calls))));

        Assert.Equal(["create", "enable"], _calls);
    }

    [Fact]
    public void Two_runs_in_one_process_share_nothing()
    {
        using var first = new HeadlessHost(new TemplateCatalog());
        Broker.Receive<string>().Subscribe(_calls.Add);
        Preferences.SetInt("key", 1);
        Time.Scale = 0;
        // The first draw of a run. The second host must draw the same number, so this must stay
        // its only draw before the comparison.
        var drawn = Rng.Value;

        // The first host is still alive here, so its subscriber, preferences and time scale must
        // be cut off by the new host and not by a disposal.
        using var second = new HeadlessHost(new TemplateCatalog());
        Broker.Publish("unheard");

        Assert.Empty(_calls);
        Assert.Equal((false, 1f, drawn), (Preferences.HasKey("key"), Time.Scale, Rng.Value));
    }

    /// <summary>
    /// Records the call and hands the value on, so that a template written as a single expression
    /// can tell when it is built.
    /// </summary>
    private T Noting<T>(string call, T value)
    {
        _calls.Add(call);
        return value;
    }

    private sealed class Installs(Action<Container> bind) : Installer
    {
        public override void InstallBindings(Container container) => bind(container);
    }

    private sealed class Service : IDisposable
    {
        public Service(List<string> calls) => (Calls = calls).Add("service");

        public List<string> Calls { get; }

        public void Dispose() => Calls.Add("disposed");
    }

    private sealed class Guest : Component
    {
        /// <summary>
        /// Empty until Construct is called, which has to happen before OnCreate reads it.
        /// </summary>
        private Service _service = null!;

        public void Construct(Service service) => (_service = service).Calls.Add("injected");

        protected override void OnCreate() => _service.Calls.Add("created");
    }

    private sealed class Survivor : Component
    {
        /// <summary>
        /// Moves its own node to another scene while the siblings are being woken, so the list of
        /// children changes in the middle of the walk.
        /// </summary>
        protected override void OnCreate() => Scene.Surviving.Root.AddChild(Node);
    }

    private sealed class Probe(List<string> calls) : Component, IPressHandler
    {
        public void OnPointerClick(PointerEvent pointer) => calls.Add("click");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnAnimate() => calls.Add("animate");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnLayout() => calls.Add("layout");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
