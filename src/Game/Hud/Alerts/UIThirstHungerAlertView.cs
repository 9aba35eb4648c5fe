/*
 * Shows hunger and thirst side by side, each with its amount and a button for its remedy. Build
 * creates the buttons and places the two labels; Refresh then writes the values into them, and
 * Listen ties the buttons to the manager's callbacks until Unlisten.
 */
using Driftwake.Player.Statuses;

namespace Driftwake.Hud.Alerts;

public sealed class UIThirstHungerAlertView : AbstractWindowPrefab
{
    private readonly Label _hungerText = Theme.Display();
    private readonly Label _thirstText = Theme.Display();
    private UISimpleButton _close = null!;
    private UISimpleButton _net = null!;
    private UISimpleButton _rain = null!;

    /// <summary>
    /// The colour is taken from the status along with the number, so both are only as fresh as the
    /// last call.
    /// </summary>
    public void Refresh(IStatus hunger, IStatus thirst)
    {
        (_hungerText.Text, _hungerText.Color) = ($"{hunger.Value}", hunger.CurrentColor());
        (_thirstText.Text, _thirstText.Color) = ($"{thirst.Value}", thirst.CurrentColor());
    }

    public void Listen(Action onClose, Action onNet, Action onRain)
    {
        ListenClose(onClose);
        _close.Listen(onClose);
        _net.Listen(onNet);
        _rain.Listen(onRain);
    }

    public override void Unlisten()
    {
        _close.Unlisten();
        _net.Unlisten();
        _rain.Unlisten();
    }

    /// <summary>
    /// The assignments inside the arguments fill _net and _rain, which Listen and Unlisten rely on.
    /// </summary>
    protected override Widget Build() =>
        Theme.Popup(
            "Hud.FoodAlert.Header",
            out _close,
            Theme.Paragraph("Hud.FoodAlert.Description"),
            Theme.Columns(
                Need("hunger", _hungerText, _net = Theme.MainButton("Hud.FoodAlert.Net")),
                Need("thirst", _thirstText, _rain = Theme.MainButton("Hud.FoodAlert.Rain"))
            )
        );

    private static Box Need(string sprite, Label amount, UISimpleButton remedy) =>
        Theme.Panel(Theme.Centered(Theme.Icon(sprite, Theme.LargeIcon), amount), remedy).Growing();
}
