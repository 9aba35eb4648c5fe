/*
 * Pins down the order of component callbacks as trees enter, change and leave a scene. Witness
 * components write "name.callback" into one shared diary and can run an action from inside a
 * callback. Expect compares the whole diary and then empties it, so each call covers just what
 * happened since the last one.
 */
namespace Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tree_wakes_as_it_enters_the_scene_and_then_runs_phase_by_phase()
    {
        var tree = new SceneObject("a");
        tree.Add(new Witness(_diary));
        Spawn("b", tree);
        // Building a tree outside the scene triggers no callbacks.
        Expect("");

        Scene.Active.Add(tree);
        // Each object is both woken and enabled before its children are reached.
        Expect("a.awake a.enable b.awake b.enable");
        _host.Step();
        Expect("a.start b.start a.update b.update a.late b.late");
        _host.Step();
        // Start does not repeat, and the first fixed step falls in the second frame.
        Expect("a.fixed b.fixed a.update b.update a.late b.late");
    }

    [Fact]
    public void Switching_a_parent_reaches_only_the_children_that_are_on()
    {
        var parent = Scene.Active.Add(new SceneObject("parent") { IsActive = false });
        var (shown, hidden) = (Spawn("a", parent).SceneObject, Spawn("b", parent).SceneObject);
        hidden.IsActive = false;
        Assert.True(shown is { IsActive: true, IsActiveInHierarchy: false });

        parent.IsActive = true;
        Expect("a.awake a.enable");
        parent.IsActive = false;
        // Its parent is off, so switching it on does nothing yet; moving it to the top level below
        // is what wakes it.
        hidden.IsActive = true;
        _host.Step();
        Expect("a.disable");
        hidden.SetParent(null);
        Expect("b.awake b.enable");
    }

    [Fact]
    public void An_object_that_hides_itself_as_it_wakes_is_not_enabled_until_it_is_shown()
    {
        var view = new SceneObject("a");
        // Hiding during Awake holds back the object's own OnEnable and the child's Awake. Both
        // follow once it is shown, without a second Awake.
        view.Add(new Witness(_diary)).On["awake"] = () => view.IsActive = false;
        Spawn("b", view);

        Scene.Active.Add(view);
        _host.Step();
        Expect("a.awake");
        view.IsActive = true;
        Expect("a.enable b.awake b.enable");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_while_the_tree_stands()
    {
        var parent = Spawn("a");
        var child = Spawn("b", parent.SceneObject);
        // A child must still be able to reach its parent while it is being disabled.
        child.On["disable"] = () => Assert.True(child.SceneObject.Parent.Exists());
        parent.On["update"] = () =>
        {
            parent.SceneObject.Destroy();
            // Repeated and overlapping destruction must still yield a single disable and destroy
            // for each component.
            parent.SceneObject.Destroy();
            child.Destroy();
        };
        _diary.Clear();

        _host.Step(2);

        // LateUpdate still runs for both, since destruction waits for the frame's end; the second
        // step adds nothing.
        Expect("a.start b.start a.update b.update a.late b.late b.disable b.destroy a.disable a.destroy");
        Assert.False(child.Exists() || child.SceneObject.Exists());
        Assert.Empty(Scene.Active.Top.Children);
    }

    [Fact]
    public void A_pass_survives_a_fault_and_changes_to_its_own_list()
    {
        var (first, second, third) = (Spawn("a"), Spawn("b"), Spawn("c"));
        first.On["update"] = () => throw new InvalidOperationException("Leak");
        second.On["update"] = () =>
        {
            third.Enabled = false;
            Spawn("d");
        };
        _diary.Clear();

        _host.Step();

        // The fault in a does not stop b. Disabled in mid-pass, c misses its update, while d,
        // added in mid-pass, gets Start and LateUpdate in this frame but no Update.
        Expect("a.start b.start c.start a.update b.update c.disable d.awake d.enable d.start a.late b.late d.late");
        Assert.Equal(["Leak"], _host.TakeErrors());
    }

    [Fact]
    public void A_scene_load_comes_after_the_frame_and_spares_what_is_persistent()
    {
        var (doomed, kept) = (Spawn("a"), Spawn("b", Scene.Persistent.Top));

        Scene.Load(Scene.Active.Name);
        Assert.True(doomed.Exists());
        _host.Step();

        Assert.False(doomed.Exists());
        Assert.True(kept.IsActiveAndEnabled);
        // A single entry shows that the reload did not switch the persistent object off and on
        // again.
        Assert.Single(_diary, "b.enable");
    }

    private Witness Spawn(string name, SceneObject? parent = null) =>
        (parent ?? Scene.Active.Top).AddChild(name).Add(new Witness(_diary));

    private void Expect(string callbacks)
    {
        Assert.Equal(callbacks, string.Join(' ', _diary));
        _diary.Clear();
    }
}
