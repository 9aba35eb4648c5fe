/*
 * Exercises dependency injection by booting a host with installers for the project and for a scene
 * called "Game", then reading what the two injectors hand out. Boot covers the plain case; tests
 * that need a populated scene or a shared story list build the TestHost themselves. The private
 * classes at the end are the things injected, and between them they take values through
 * constructors, [Inject] fields and Construct methods. Prop and Service write each step of their
 * lives into a bound List<string>, so the order of its lines is the evidence for the lifecycle
 * tests.
 */
namespace Engine.Tests.Injection;

public sealed class InjectorTests
{
    /// <summary>
    /// The scene name matters: the error text quotes it, and tests pass it to Scene.Load to replace
    /// the running scene with a fresh one.
    /// </summary>
    private static TestHost Boot(Action<Injector> scene, Action<Injector>? project = null) =>
        new(new() { Install = project, Scenes = [new("Game", Install: scene)] });

    [Fact]
    public void A_request_gets_the_most_specific_binding_of_the_nearest_context()
    {
        using var host = Boot(
            project: injector =>
            {
                // Three project bindings that differ in type or id: a plain string, a string
                // reachable through the id "Belt", and an int.
                injector.BindInstance("project");
                injector.BindInstance("belt").WithId("Belt");
                injector.BindInstance(7);
            },
            scene: injector =>
            {
                injector.BindInstance("scene");
                // Axe derives from Tool, so a condition on the base type has to cover the derived
                // class as well.
                injector.BindInstance("tools only").OnlyFor<Tool>();
            }
        );

        // Axe itself is not bound anywhere; Create builds it and still fills its constructor, the
        // inherited field and Construct.
        var axe = Injector.Current.Create<Axe>();

        // Name comes from the conditional scene binding, which beats the plain "scene". Belt and
        // Wear fall back to the project because the scene binds neither, and Missing keeps its
        // default of null because no Sail is bound.
        Assert.Equal(("tools only", "belt", 7, null), (axe.Name, axe.Belt, axe.Wear, axe.Missing));
        // A direct Resolve has no Tool asking, so the conditional binding does not apply.
        Assert.Equal("scene", Injector.Current.Resolve<string>());
        Assert.Equal("project", Injector.Project.Resolve<string>());
    }

    [Fact]
    public void Lists_keep_binding_order_and_share_their_members()
    {
        using var host = Boot(injector =>
        {
            injector.Bind<Oar>().As<IGear>();
            injector.Bind<Sail>();
            // AsSelf keeps this second Oar out of the IGear list, which is why the list below has
            // two members and not three.
            injector.Bind<Oar>().AsSelf().Transient();
        });
        var injector = Injector.Current;

        var gear = injector.Resolve<List<IGear>>();

        Assert.Equal([typeof(Oar), typeof(Sail)], gear.Select(member => member.GetType()));
        // The list holds the shared Sail rather than a copy made for the list.
        Assert.Same(gear[1], injector.Resolve<Sail>());
        Assert.NotSame(injector.Resolve<Oar>(), injector.Resolve<Oar>());
        // A collection with no bindings is empty, whereas a single request that cannot be met
        // throws.
        Assert.Empty(injector.Resolve<Tool[]>());
        // Oar and Sail both answer to IGear, so asking for one is ambiguous.
        Assert.Contains("Several bindings", Assert.Throws<InjectionException>(() => injector.Resolve<IGear>()).Message);
    }

    [Fact]
    public void A_missing_binding_names_the_chain_that_asked()
    {
        using var host = Boot(injector =>
        {
            // Eager builds Captain during boot, so the failure is reported without any Resolve
            // call in the test.
            injector.Bind<Captain>().Eager();
            injector.Bind<Boat>();
        });

        // Boat asks for Crew, which is unbound. The chain runs from the outermost asker inwards,
        // and the failure reaches the host as one collected error instead of an exception out of
        // Boot.
        Assert.Equal(
            "Nothing is bound for InjectorTests.Crew (in \"Game\", asked for by InjectorTests.Captain -> InjectorTests.Boat).",
            Assert.Single(host.TakeErrors())
        );
    }

    [Theory]
    [InlineData(typeof(Captain))]
    [InlineData(typeof(Boat))]
    [InlineData(typeof(Crew))]
    public void A_cycle_with_one_injected_member_resolves_from_any_side(Type first)
    {
        using var host = Boot(injector =>
        {
            injector.Bind<Captain>();
            injector.Bind<Boat>();
            injector.Bind<Crew>();
        });
        var injector = Injector.Current;
        // The constructors need Captain, then Boat, then Crew, and Crew's injected field leads
        // back to Captain. Starting at Captain, Crew is constructed before any Captain exists, so
        // its field and its Construct have to wait until Captain is complete.
        Func<object> resolve =
            first == typeof(Captain) ? () => injector.Resolve<Captain>()
            : first == typeof(Boat) ? () => injector.Resolve<Boat>()
            : () => injector.Resolve<Crew>();

        resolve();

        var captain = injector.Resolve<Captain>();
        // Greeted is copied from the injected field in Construct, so this also proves that the
        // field was filled before Construct ran.
        Assert.Same(captain, captain.Boat.Crew.Greeted);
        Assert.Same(captain.Boat, captain.Boat.Crew.Boat.Value);
    }

    [Fact]
    public void A_cycle_of_constructors_is_an_error()
    {
        // Knot needs a Knot in its constructor, so no instance can come first; unlike Crew, it has
        // no field through which the loop could be closed later.
        using var host = Boot(injector => injector.Bind<Knot>().Eager());

        Assert.Contains("Knot needs itself", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_scene_starts_ticks_and_ends_in_order()
    {
        List<string> story = [];
        var scene = new SceneDefinition(
            "Game",
            Populate: scene => scene.Add("Prop").Add<Prop>(),
            Install: injector =>
            {
                injector.Bind<Service>().With("a");
                injector.Bind<Service>().With("b");
                // AsSelf hides the lifecycle interfaces, so nothing asks for this service and "new
                // never" must not appear in the story.
                injector.Bind<Service>().With("never").AsSelf();
                // FromScene hands out the component that Populate placed, as the Assert.Same below
                // checks.
                injector.Bind<Prop>().FromScene();
            }
        );
        using var host = new TestHost(new() { Install = injector => injector.BindInstance(story), Scenes = [scene] });
        Assert.Same(Scene.Find<Prop>(), Injector.Current.Resolve<Prop>());

        // The load waits for the frame to finish, so the single Step first ticks the old services,
        // then tears them down and begins the new scene.
        Scene.Load("Game");
        host.Step();

        // Both Dispose calls precede both LateDispose calls, and scene objects go after the
        // services. The last "inject" belongs to the new scene's Prop; StartsWith ignores whatever
        // that scene records after it.
        Assert.StartsWith(
            "inject, wake, new a, new b, init a, init b, tick a, tick b, dispose a, dispose b, late a, late b, destroy, inject",
            string.Join(", ", story)
        );
    }

    [Fact]
    public void The_project_initializes_with_the_first_scene_and_before_it()
    {
        List<string> story = [];
        using var host = new TestHost(
            new()
            {
                Install = injector =>
                {
                    injector.BindInstance(story);
                    injector.Bind<Service>().With("project");
                },
                Scenes = [new("Game", Install: injector => injector.Bind<Service>().With("scene"))],
            }
        );
        Scene.Load("Game");
        host.Step();

        // The project's service is created first but is not initialized until the scene's service
        // exists as well.
        Assert.Equal(
            ["new project", "new scene", "init project", "init scene", "tick project", "tick scene"],
            story.Take(6)
        );
        // The next scene finds the project ready, and initializes only its own.
        Assert.Equal(
            ["new scene", "init scene"],
            story.Skip(6).Where(line => line.StartsWith("new") || line.StartsWith("init"))
        );
    }

    [Fact]
    public void A_bound_component_lives_as_long_as_its_context()
    {
        var template = new Template("Buoy", () => new SceneObject("Buoy").Add<Prop>().SceneObject);
        using var host = Boot(
            project: injector =>
            {
                // Prop's Construct asks for a List<string>, so both contexts need this binding
                // even though the test does not read the list.
                injector.BindInstance(new List<string>());
                injector.Bind<Prop>().FromTemplate(template);
            },
            scene: injector => injector.Bind<Prop>()
        );
        // Both are resolved before the reload, because afterwards Injector.Current would answer
        // for the new scene.
        var (lasting, passing) = (Injector.Project.Resolve<Prop>(), Injector.Current.Resolve<Prop>());

        Scene.Load("Game");
        host.Step();

        Assert.Equal((true, false), (lasting.Exists(), passing.Exists()));
    }

    private interface IGear;

    private sealed class Oar : IGear;

    private sealed class Sail : IGear;

    private abstract class Tool
    {
        [Inject]
        private readonly string _name = null!;

        public string Name => _name;
    }

    private sealed class Axe([Inject("Belt")] string belt, Sail? missing = null) : Tool
    {
        public string Belt => belt;
        public Sail? Missing => missing;
        public int Wear { get; private set; }

        /// <summary>
        /// Called by the injector, with its parameter resolved like a constructor's; here it
        /// receives the project's 7.
        /// </summary>
        private void Construct(int wear) => Wear = wear;
    }

    private sealed record Captain(Boat Boat);

    private sealed record Boat(Crew Crew);

    /// <summary>
    /// Lazy&lt;Boat&gt; lets Crew be constructed before Boat exists. Reading Value too early, for
    /// instance in the constructor, would reopen the cycle.
    /// </summary>
    private sealed class Crew(Lazy<Boat> boat)
    {
        [Inject]
        private readonly Captain _captain = null!;

        public Lazy<Boat> Boat => boat;
        public Captain? Greeted { get; private set; }

        private void Construct() => Greeted = _captain;
    }

    private sealed class Knot(Knot other)
    {
        public Knot Other => other;
    }

    private sealed class Prop : Component
    {
        private List<string> _story = null!;

        protected override void Awake() => _story.Add("wake");

        protected override void OnDestroy() => _story.Add("destroy");

        /// <summary>
        /// Has to run before Awake, which already writes to _story; the expected order "inject,
        /// wake" pins this down.
        /// </summary>
        private void Construct(List<string> story) => (_story = story).Add("inject");
    }

    /// <summary>
    /// With supplies the name, while the story comes from the project's binding and so outlives the
    /// scene.
    /// </summary>
    private sealed class Service(string name, List<string> story)
        : IInitializable,
            ITickable,
            IDisposable,
            ILateDisposable
    {
        public void Initialize() => story.Add($"init {name}");

        public void Tick() => story.Add($"tick {name}");

        public void Dispose() => story.Add($"dispose {name}");

        public void LateDispose() => story.Add($"late {name}");

        private void Construct() => story.Add($"new {name}");
    }
}
