/*
 * Checks that readers and owners of one name share a value through the manager, and that neither
 * values nor listeners pass into the next scene.
 */
using Brimora.Levels;
using Brimora.Observables;

namespace Framework.Tests.Observables;

public sealed class ObserverManagerTests
{
    [Fact]
    public void A_late_owner_shares_the_readers_value_and_notifies_of_equal_ones()
    {
        using var host = Boot();
        var manager = Get<ObserverManager>();
        List<int> heard = [];
        manager.GetObserver<int>("Hour").Update += heard.Add;
        var owned = new Observable<int>("Hour");

        manager.RegisterObservable(ref owned);
        owned.SetValue(9);
        owned.SetValue(9);

        Assert.Equal([9, 9], heard);
        // The type is part of the lookup: a float Hour is apart from the int one and still has its
        // default.
        Assert.Equal(0, manager.GetObserver<float>("Hour").Value);
    }

    [Fact]
    public void Nothing_reaches_the_next_scene_even_if_it_was_made_after_the_unload_notice()
    {
        using var host = Boot();
        var manager = Get<ObserverManager>();
        var early = manager.GetObservable<int>("Hour");
        early.SetValue(9);
        early.Update += _ => Assert.Fail("The listener outlived its scene.");

        Get<LevelManager>().LoadScene(SceneNames.Game);
        early.SetValue(10);
        // Minute is first made between the call to load and the next frame, and must be gone all
        // the same.
        manager.GetObservable<int>("Minute").SetValue(30);
        host.Step();

        Assert.Equal((0, 0), (manager.GetObserver<int>("Hour").Value, manager.GetObserver<int>("Minute").Value));
    }
}
