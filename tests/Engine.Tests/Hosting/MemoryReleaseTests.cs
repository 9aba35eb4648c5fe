namespace Engine.Tests.Hosting;

public sealed class MemoryReleaseTests
{
    [Fact]
    public void Freed_memory_goes_back_between_two_scenes_and_once_after_a_frame_that_asks_for_it()
    {
        SceneObject? watched = null;
        // For each trim, whether the watched object was already gone.
        List<bool> trims = [];
        using var host = new TestHost(new() { TrimNativeHeap = () => trims.Add(!watched.Exists()) });
        watched = Scene.Active.Top.AddChild("left behind");
        host.Step();
        Assert.Empty(trims);

        Scene.Load(Scene.Active.Name);
        host.Step();
        Assert.Equal([true], trims);

        watched = Scene.Active.Top.AddChild("island");
        watched.Destroy();
        Host.Current.ReleaseMemoryAtFrameEnd();
        host.Step(2);
        Assert.Equal([true, true], trims);
    }

    [Fact]
    public void What_a_scene_builds_is_moved_out_of_the_young_generation_at_the_end_of_its_first_frame()
    {
        SceneObject? built = null;
        using var host = new TestHost(new() { Scenes = [new("Raft", scene => built = scene.Top.AddChild("plank"))] });
        Scene.Load(Scene.Active.Name);
        host.Step();
        var plank = built!;

        // The collector may keep a few survivors where they are rather than move them on, so only that it collected
        // twice, and that the scene's objects left the youngest generation, is sure.
        var collections = GC.CollectionCount(1);
        host.Step();
        Assert.True(GC.CollectionCount(1) >= collections + 2);
        Assert.NotEqual(0, GC.GetGeneration(plank));
    }
}
