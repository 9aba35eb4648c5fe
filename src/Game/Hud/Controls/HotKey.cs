using Engine.Controls;

namespace Driftwake.Hud.Controls;

/// <summary>Lets keys click its widget, just when the mouse could: while it shows and nothing covers it.</summary>
public sealed class HotKey(params Key[] keys) : Component
{
    protected override void Update()
    {
        if (Ui.IsTyping)
            return;
        foreach (var key in keys)
            if (Input.WasPressed(key))
                Ui.Tap((Widget)SceneObject);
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
