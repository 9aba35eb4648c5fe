/*
 * Shows a card for each timer in the process settings, with its length and a button that hires it.
 * Build makes the cards and collects their labels and buttons in _options, so Set and Listen have
 * nothing to work on before it. A card's position in that list is the option index reported on a
 * click.
 */
namespace Driftwake.Crafting.Processes;

public sealed class BuyMoreView : SlidingWindowPrefab
{
    private readonly List<(BuyMorePrintTime Time, BuyMoreButton Button)> _options = [];
    private UISimpleButton _close = null!;

    public void Set(int[] times, int[] costs)
    {
        // Both arrays need a value for each card: a shorter one throws, and extra values are
        // ignored.
        foreach (var (i, (time, button)) in _options.Index())
        {
            time.Print(times[i]);
            button.SetCost(costs[i]);
        }
    }

    public void Listen(Action<int> onClick, Action onClose)
    {
        foreach (var (i, option) in _options.Index())
            option.Button.Listen(onClick, i);
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten()
    {
        _options.ForEach(option => option.Button.Unlisten());
        _close.Unlisten();
    }

    /// <summary>
    /// Select is lazy, so the cards enter _options as Theme.Columns enumerates them.
    /// </summary>
    protected override Widget Build() =>
        Theme
            .Window(
                "BuyProcessWindow.Header",
                out _close,
                Theme.Paragraph("BuyProcessWindow.Description"),
                Theme.Columns(Tables.Load<ProcessesSettings>().Timers.Select((_, i) => Option(i)))
            )
            .CardSized(640);

    private Box Option(int index)
    {
        var (time, free, price) = (new BuyMorePrintTime(), Theme.Strong("Buttons.Free"), Theme.Price(out var cost));
        var button = Theme
            .Plate(ButtonStyle.Main, free, price)
            .Named($"Option{index}")
            .Add(new BuyMoreButton(free, price, cost));
        _options.Add((time, button));
        return Theme
            .Panel(Theme.Stack(Theme.Icon($"Cell-{index}", Theme.HugeIcon), Theme.Heading().Carrying(time), button))
            .Growing();
    }
}
