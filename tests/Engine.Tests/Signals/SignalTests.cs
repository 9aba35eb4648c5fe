/*
 * Checks signals while their listener list changes during delivery, their allocations, and how
 * long listeners last across a scene load.
 */
namespace Engine.Tests.Signals;

public sealed class SignalTests
{
    [Fact]
    public void Listeners_may_fire_listen_and_unlisten_during_a_delivery()
    {
        var signal = new Signal<int>();
        List<string> heard = [];
        signal.Listen(First);
        // Listening twice must not double the call, and one Unlisten is enough to silence First.
        signal.Listen(First);
        signal.Listen(Removed);
        signal.Listen(value => heard.Add($"last {value}"));
        Assert.False(signal.Unlisten(Added));

        signal.Fire(1);

        // The nested Fire(2) completes inside First, reaching the last listener and then Added.
        // The outer delivery resumes with "last 1": it skips Removed, and also Added, which joined
        // after that delivery began.
        Assert.Equal(["first 1", "last 2", "added 2", "last 1"], heard);

        void First(int value)
        {
            heard.Add($"first {value}");
            signal.Unlisten(First);
            Assert.True(signal.Unlisten(Removed));
            signal.Listen(Added);
            signal.Fire(2);
        }
        void Removed(int value) => heard.Add($"removed {value}");
        void Added(int value) => heard.Add($"added {value}");
    }

    [Fact]
    public void Firing_allocates_nothing()
    {
        var signal = new Signal<int, Vector3>();
        signal.Listen((_, _) => { });
        // The first call takes any one-off allocation before the measurement starts.
        signal.Fire(0, default);

        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Fire(1, Vector3.One);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_reload_drops_the_scenes_listeners_and_keeps_the_projects()
    {
        using var host = new TestHost(
            new()
            {
                Install = injector =>
                {
                    // Bell belongs to the project, so it outlives the scene and both Ears listen
                    // to the same one.
                    injector.Bind<Bell>();
                    injector.Bind<Ear>();
                },
                Scenes = [new("Game", Install: injector => injector.Bind<Ear>())],
            }
        );
        var (lasting, passing) = (Injector.Project.Resolve<Ear>(), Injector.Current.Resolve<Ear>());
        // Gives each Ear a second listener, added after construction, so both ways of listening
        // are tested.
        lasting.ListenAgain(10);
        passing.ListenAgain(10);

        Scene.Load("Game");
        host.Step();
        Injector.Current.Resolve<Bell>().Fire();

        // The lasting Ear hears 1 + 10, while both listeners of the scene's Ear are gone.
        Assert.Equal((11, 0), (lasting.Heard, passing.Heard));
    }

    private sealed class Bell : Signal;

    private sealed class Ear
    {
        private readonly Bell _bell;

        public Ear(Bell bell) => (_bell = bell).Listen(() => Heard++);

        public int Heard { get; private set; }

        public void ListenAgain(int weight) => _bell.Listen(() => Heard += weight);
    }
}
