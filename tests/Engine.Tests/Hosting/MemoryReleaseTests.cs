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
}
