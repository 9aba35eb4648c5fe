using Engine.Controls;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Passes the mouse and the keyboard on to the game's input feed.</summary>
internal sealed class InputReader
{
    /// <summary>Taking hold of the cursor moves it, which for so many frames would read as a jerk of the mouse.</summary>
    private const int FramesToSettle = 2;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly KeyboardKey[][] KeyboardKeys = [.. Keys.Select(OnKeyboard)];

    private readonly bool[] _held = new bool[Keys.Length];
    private readonly HashSet<KeyboardKey> _struck = [];
    private readonly bool _isTapped = ButtonTap.TryInstall();
    private bool _captured;
    private int _settling = FramesToSettle;

    public void Read(Vector2 pixels, bool focused)
    {
        var feed = Input.Feed;
        Capture(Input.PointerCaptured && focused);

        var pixelsPerPoint = pixels.Y / Math.Max(Raylib.GetScreenHeight(), 1);
        var flip = new Vector2(1, -1);
        Vector2 ToPixels(Vector2 points) => new Vector2(0, pixels.Y) + points * flip * pixelsPerPoint;
        if (!_captured)
            feed.Pointer = ToPixels(Raylib.GetMousePosition());
        if (_settling > 0)
            _settling--;
        else
            feed.MouseTravel += Raylib.GetMouseDelta() * flip;
        feed.Wheel += Raylib.GetMouseWheelMove();

        while (Raylib.GetCharPressed() is var typed and not 0)
            feed.Typed += char.ConvertFromUtf32(typed);
        // The tap's buttons come first: each has its own place, which the library's release that follows lacks.
        if (_isTapped)
            ButtonTap.PassOn(feed, _captured ? null : ToPixels);
        ReadKeys(feed);
    }

    private void ReadKeys(InputFeed feed)
    {
        // Only this queue remembers a key that went down and up again within one frame.
        _struck.Clear();
        while (Raylib.GetKeyPressed() is var code and not 0)
            _struck.Add((KeyboardKey)code);

        foreach (var key in Keys)
        {
            bool down = key switch
            {
                Key.MouseLeft => Raylib.IsMouseButtonDown(MouseButton.Left),
                Key.MouseRight => Raylib.IsMouseButtonDown(MouseButton.Right),
                _ => false,
            };
            var struck = false;
            foreach (var code in KeyboardKeys[(int)key])
            {
                down |= Raylib.IsKeyDown(code);
                struck |= _struck.Contains(code);
            }

            ref var held = ref _held[(int)key];

            // The tap tells of presses. The library's release stands, since it also follows a loss of focus.
            var isTold = _isTapped && key is Key.MouseLeft or Key.MouseRight;
            if (!held && (down || struck) && !isTold)
                feed.Press(key);
            if (!down && (held || struck))
                feed.Release(key);
            held = down;
        }
    }

    private void Capture(bool captured)
    {
        if (captured == _captured)
            return;

        (_captured, _settling) = (captured, FramesToSettle);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private static KeyboardKey[] OnKeyboard(Key key) =>
        key switch
        {
            Key.MouseLeft or Key.MouseRight => [],
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
            >= Key.Digit0 and <= Key.Digit9 => [KeyboardKey.Zero + (key - Key.Digit0)],
            _ => [Enum.Parse<KeyboardKey>(key.ToString())],
        };
}
