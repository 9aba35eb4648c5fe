using Engine.Controls;

namespace Driftwake.Hud.Controls;

/// <summary>Lets keys click its widget, just when the mouse could: while it shows and nothing covers it.</summary>
public sealed class HotKey(params Key[] keys) : Component
{
    private int _shownAtFrame;

    /// <summary>What the key does in place of a plain click.</summary>
    public Action? Press { get; init; }

    protected override void OnEnable() => _shownAtFrame = Time.Frame;

    protected override void Update()
    {
        // The press that opened or closed a window must not also work the button that this has brought up.
        if (Ui.IsTyping || Time.Frame == _shownAtFrame)
            return;
        foreach (var key in keys)
            if (Input.WasPressed(key))
                Work((Widget)SceneObject);
    }

    private void Work(Widget widget)
    {
        if (Press is null)
            Ui.Tap(widget);
        else if (Ui.CanReach(widget))
            Press();
    }
}

public static class HotKeys
{
    /// <summary>The button shows the first of the keys in its corner.</summary>
    public static T WithHotKey<T>(this T button, params Key[] keys)
        where T : UISimpleButton
    {
        button.Widget.Add(new HotKey(keys));
        return button.WithKeyHint($"{keys[0]}".Replace("Digit", ""));
    }
}
