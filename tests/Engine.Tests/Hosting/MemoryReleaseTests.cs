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
    public void What_a_scene_builds_is_old_once_its_first_frame_is_over_so_collections_in_play_need_not_copy_it()
    {
        SceneObject? built = null;
        using var host = new TestHost(new() { Scenes = [new("Raft", scene => built = scene.Top.AddChild("plank"))] });
        Scene.Load(Scene.Active.Name);
        host.Step();
        var plank = built!;

        host.Step();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(plank));
    }
}
