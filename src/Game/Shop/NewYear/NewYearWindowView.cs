/*
 * Lays out the New Year window as three columns: a panel with the craft button, then one stall for
 * a skin and one for a hook. Build puts the widgets together, Listen hands the buttons their
 * actions, and SetEndCounter writes the countdown shown in the header.
 */
namespace Driftwake.Shop.NewYear;

public sealed class NewYearWindowView : ClosableWindow
{
    private const float WindowWidth = 840;

    private readonly UISimpleButton _craft = Theme.MainButton("Buttons.Make");
    /// <summary>
    /// Assigned through the out argument of Theme.Timer in Build, so SetEndCounter needs the window
    /// to be built first.
    /// </summary>
    private Label _endCounter = null!;

    public NewYearStall Skin { get; } = Create(new NewYearStall("NewYear.Skin", "garland"));
    public NewYearStall Hook { get; } = Create(new NewYearStall("ChristmasHook.Name", "ChristmasHook"));

    /// <param name="onInfo">Gets the page, 1 or 2.</param>
    public void Listen(Action onClose, Action onCraft, Action onSkin, Action onHook, Action<int> onInfo)
    {
        // Picks the inherited overload with one argument, which takes the close action; the one
        // declared here takes five.
        Listen(onClose);
        _craft.Listen(onCraft);
        Skin.Listen(onSkin, () => onInfo(1));
        Hook.Listen(onHook, () => onInfo(2));
    }

    public void SetEndCounter(string text) => _endCounter.Text = text;

    protected override Widget Build() =>
        Theme
            .Window(
                "NewYear.Title",
                out _close,
                Theme.Columns(
                    Theme
                        .Panel(
                            Theme.Heading("NewYear.Pieces").Centered(),
                            Theme.Centered(Theme.Icon("ChristmasFence1", Theme.HugeIcon)),
                            _craft
                        )
                        .Growing(),
                    Skin.Root.Named("Skin").Growing(),
                    Hook.Root.Named("Hook").Growing()
                )
            )
            .WithHeader(Theme.Timer(out _endCounter))
            .CardSized(WindowWidth);
}
