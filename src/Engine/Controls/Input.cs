namespace Engine.Controls;

/// <summary>The keyboard and mouse as they are this frame.</summary>
public static class Input
{
    private static readonly PerRun<State> Run = new(() => new State());

    public static InputFeed Feed => Run.Value.Feed;

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Pointer => Run.Value.Pointer;

    public static Vector2 MouseTravel => Run.Value.MouseTravel;
    public static float Wheel => Run.Value.Wheel;
    public static string Typed => Run.Value.Typed;

    /// <summary>While set, the cursor is hidden and held, and only <see cref="MouseTravel"/> tells of the mouse.</summary>
    public static bool PointerCaptured
    {
        get => Run.Value.PointerCaptured;
        set => Run.Value.PointerCaptured = value;
    }

    public static bool IsHeld(Key key) => (Run.Value.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Run.Value.Changed & Run.Value.Held & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (Run.Value.Changed & ~Run.Value.Held & Bit(key)) != 0;

    /// <summary>Like <see cref="WasReleased"/>, but only the first to ask gets it.</summary>
    public static bool ConsumeRelease(Key key)
    {
        if (!WasReleased(key))
            return false;
        Run.Value.Changed &= ~Bit(key);
        return true;
    }

    internal static void BeginFrame()
    {
        var (state, feed) = (Run.Value, Feed);
        (state.Pointer, state.MouseTravel, state.Wheel, state.Typed) = (
            feed.Pointer,
            feed.MouseTravel,
            feed.Wheel,
            feed.Typed
        );
        (feed.MouseTravel, feed.Wheel, feed.Typed) = (Vector2.Zero, 0, "");

        // A key changes once a frame at most, so a tap shorter than a frame is still a press and then a release.
        // A frame that takes a mouse button's change sees the pointer where it was then, and not where it went
        // after: a click and a quick move away within one frame is still a click on its spot.
        state.Changed = 0;
        while (feed.Keys.TryPeek(out var next) && (state.Changed & Bit(next.Key)) == 0)
        {
            feed.Keys.Dequeue();
            if (next.Down == IsHeld(next.Key))
                continue;
            state.Held ^= Bit(next.Key);
            state.Changed |= Bit(next.Key);
            if (next.Key is Key.MouseLeft or Key.MouseRight && !state.PointerCaptured)
                state.Pointer = next.At;
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private sealed class State
    {
        public readonly InputFeed Feed = new();
        public ulong Held;
        public ulong Changed;
        public Vector2 Pointer;
        public Vector2 MouseTravel;
        public float Wheel;
        public string Typed = "";
        public bool PointerCaptured;
    }
}
