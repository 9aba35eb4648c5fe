namespace Driftwake.Hud.Kit;

public static class KitClips
{
    /// <summary>Pops in as it is switched on, and shrinks away on "Hide".</summary>
    public static readonly AnimationGraph Button = new AnimationGraph(
        new Clip("Show", 0.15f).Scale("", 0.7f).AtEnd(Ease.OutQuad).Rest(),
        new Clip("Hide", 0.12f)
            .AtEnd(Ease.InQuad)
            .Scale("", 0.6f)
            .Opacity("", 0)
            .Event(nameof(UIAnimatorButton.EndHide))
    )
        .On("Show", "Show", from: "Hide")
        .On("Hide", "Hide", from: "Show");

    /// <summary>Throbs while the bool "Cond" is set.</summary>
    public static readonly AnimationGraph Blink = AnimationGraph.Toggle("Cond", Throb("Blink"));

    /// <summary>Throbs for as long as it is on.</summary>
    public static readonly AnimationGraph Pulse = new(Throb("Pulse"));

    /// <summary>Throbs from the trigger "Blink" to the trigger "Off".</summary>
    public static readonly AnimationGraph BlinkTriggers = AnimationGraph.Triggers(Throb("Blink"), new Clip("Off", 0));

    /// <summary>For an <c>AnimationWindowPrefab</c>. Faded out, the window is neither seen nor hit.</summary>
    public static readonly AnimationGraph Window = AnimationGraph.Triggers(
        new Clip("Show", 0.15f).Opacity("", 0.3f).AtEnd().Opacity("", 1),
        new Clip("Hide", 0.15f).AtEnd().Opacity("", 0)
    );

    private static Clip Throb(string name) => Clip.Loop(name, 0.7f).Scale("", 1).At(0.35f).Scale("", 1.18f);
}
