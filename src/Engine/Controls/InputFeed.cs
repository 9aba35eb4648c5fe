namespace Engine.Controls;

/// <summary>Where the window or the driver reports what the player did. The next frame takes it in.</summary>
public sealed class InputFeed
{
    /// <summary>Each with the pointer's place when it came, since the frame may see the pointer elsewhere.</summary>
    internal Queue<(Key Key, bool Down, Vector2 At)> Keys { get; } = [];

    /// <summary>Pixels from the bottom left. A press or a release that follows is taken to happen here.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Pixels the mouse travelled, y up. It also moves while the pointer is captured.</summary>
    public Vector2 MouseTravel { get; set; }

    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; set; }

    public string Typed { get; set; } = "";

    public void Press(Key key) => Keys.Enqueue((key, true, Pointer));

    public void Release(Key key) => Keys.Enqueue((key, false, Pointer));
}
