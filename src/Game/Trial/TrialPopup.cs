/*
 * Builds a help card over a half-transparent backdrop when attached, and hides it until it is
 * asked for. The Help button, the Close button and Escape all end in Switch, which flips the
 * backdrop's own IsActive. That property is the only record of whether the popup is open, so no
 * separate flag can disagree with it.
 */
using Engine.Controls;
using Engine.UI;

namespace Driftwake.Trial;

/// <summary>Tells how to get about. The button in the corner opens it, and Escape opens and closes it.</summary>
public sealed class TrialPopup : Component
{
    private static readonly Color Teal = Color.Hex(0x10262f);
    private static readonly Color Sand = Color.Hex(0xf3e2b8);
    private static readonly Color Cream = Color.Hex(0xfff6e0);
    private static readonly Color Gold = Color.Hex(0xffd35c);

    /// <summary>
    /// Assigned in OnAttach, and Switch relies on it.
    /// </summary>
    private Widget _popup = null!;

    protected override void OnAttach()
    {
        var content = new Column(
            new Label("Adrift", 26) { Bold = true, Color = Cream },
            new Label("Walk with <b>W A S D</b>, and drag with the mouse to look around.") { Color = Cream },
            Toggle("Close").At(Anchor.Right)
        );
        var panel = new Box(content)
        {
            Color = Teal,
            EdgeColor = Sand,
            EdgeWidth = 1.5f,
            Radius = 16,
            Padding = 24,
        };
        _popup = new Box(panel.At(Anchor.Center).Wide(440)) { Color = Teal.WithAlpha(0.45f) }.Hidden();
        SceneObject.AddChild(Toggle("Help").At(Anchor.TopRight, 16));
        SceneObject.AddChild(_popup);
    }

    protected override void LateUpdate()
    {
        if (Input.ConsumeRelease(Key.Escape))
            Switch();
    }

    /// <summary>
    /// Both buttons get the same handler, whatever their caption. Close only ever closes because it
    /// sits inside the popup, and so is there to click only while that is open.
    /// </summary>
    private Button Toggle(string caption) =>
        new Button(new Label(caption) { Bold = true, Color = Teal })
        {
            Name = caption,
            Color = Gold,
            Radius = 12,
        }
            .Padded((24, 12))
            .Set(button => button.Clicked += Switch);

    private void Switch() => _popup.IsActive = !_popup.IsActive;
}
