/*
 * Checks that StepableManager steps what is bound to it in order, skips the paused, and gives up
 * the rest of a pass when one throws.
 */
using Brimora.Stepping;

namespace Framework.Tests.Stepping;

public sealed class StepableManagerTests
{
    [Fact]
    public void Steppers_run_in_order_unless_paused_and_a_failure_ends_one_pass()
    {
        var story = "";
        var (first, second) = (new Stepper(() => story += "a"), new Stepper(() => story += "b"));
        using var host = Boot(injector =>
        {
            injector.Bind<StepableManager>();
            injector.BindInstance<IStepable>(first);
            injector.BindInstance<IStepable>(second);
        });

        host.Step();
        first.IsPaused = true;
        host.Step();
        (first.IsPaused, first.Fails) = (false, true);
        host.Step();
        first.Fails = false;
        host.Step();

        // One part per frame: both run, then b alone while a is paused, then none as a throws
        // before b has its turn, then both again.
        Assert.Equal("ab" + "b" + "" + "ab", story);
        Assert.Single(host.TakeErrors());
    }

    private sealed class Stepper(Action step) : IStepable
    {
        public bool IsPaused { get; set; }
        public bool Fails { get; set; }

        public void Step() => (Fails ? throw new InvalidOperationException() : step)();
    }
}
