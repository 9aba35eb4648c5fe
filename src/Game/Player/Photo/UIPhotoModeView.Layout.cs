/*
 * Lays out the photo mode's controls: a look pad, a movement stick, the shutter and the close
 * button. Build assigns the stick and both buttons, which Listen then wires, so it must run before
 * Listen.
 */
using Brimora.Joys;
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Player.Photo;

public sealed partial class UIPhotoModeView
{
    /// <summary>
    /// Made with the view and carried by the "Zoom" widget. Its pitch axis changes the camera's
    /// distance and not its tilt, because SphereMove reads that axis as metres.
    /// </summary>
    private readonly UITouchpad _look = new();
    private UIStick _move = null!;
    private UISimpleButton _action = null!;
    private UISimpleButton _home = null!;

    protected override Widget Build() =>
        new(
            new Widget().Named("Zoom").Carrying(_look),
            Theme
                .HudPanel(Theme.Title("Photo.Title").Centered(), Theme.Text("Photo.Help").OneLine())
                .At(Anchor.Top, Theme.Wide),
            Theme
                .Stick(out _move)
                .Carrying(new StickKeys())
                .Holding(Theme.KeyHint("WASD"))
                .At(Anchor.BottomLeft, Theme.Loose),
            _action = Theme
                .RoundButton("camera", size: Theme.HugeIcon)
                .WithHotKey(Key.Space)
                .Named("Shutter")
                .At(Anchor.BottomRight, Theme.Loose),
            _home = Theme.CloseButton().At(Anchor.TopRight, Theme.Wide)
        );
}
