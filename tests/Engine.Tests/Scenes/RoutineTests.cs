/*
 * Checks when routines resume and what ends them, using a Witness in the scene as their owner.
 */
using Engine.Routines;

namespace Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Depends on _host being initialized first, since field initializers run in textual order and
    /// Scene.Active needs a host.
    /// </summary>
    private readonly Witness _owner = Scene.Active.Add("Owner").Add(new Witness([]));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        List<int> frames = [];
        var routine = _owner.StartRoutine(Outer());

        _host.Wait(1);

        // Outer begins at once, in frame 0. Frame and EndOfFrame both finish in frame 1 and
        // FixedStep in frame 2. At sixty frames a second, 0.26 seconds takes 15.6 frames, rounded
        // up to 16, hence 18.
        Assert.Equal([0, 1, 1, 2, 18], frames);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Time.Frame);
            yield return Wait.For(Inner());
            yield return Wait.Seconds(0.26f);
            frames.Add(Time.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.FixedStep })
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("hidden and shown", false)]
    [InlineData("destroyed", false)]
    [InlineData("disabled", true)]
    public void A_routine_ends_for_good_with_its_object(string fate, bool goesOn)
    {
        var finished = false;
        var routine = _owner.StartRoutine(Body());

        if (fate == "stopped")
            routine.Stop();
        if (fate == "destroyed")
            _owner.SceneObject.Destroy();
        _owner.Enabled = fate != "disabled";
        // Together with the next line this flips the object off and on for one fate and changes
        // nothing for "stopped" or "disabled". Being shown again must not revive the routine.
        _owner.SceneObject.IsActive = fate != "hidden and shown";
        _owner.SceneObject.IsActive = true;
        _host.Wait(1);

        Assert.Equal(goesOn, finished);
        Assert.Equal(0, Routine.RunningCount);

        IEnumerator<Wait> Body()
        {
            yield return Wait.Seconds(0.1f);
            finished = true;
        }
    }
}
