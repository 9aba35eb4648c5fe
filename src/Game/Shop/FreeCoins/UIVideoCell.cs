/*
 * Lays out the free-coin row with its video button, charge count and refill timer. Build creates
 * the labels that the other methods fill, so it has to run first.
 */
namespace Driftwake.Shop.FreeCoins;

/// <summary>The free coins, at the head of the list of packs.</summary>
public sealed class UIVideoCell : View
{
    private readonly UISimpleButton _show = Theme.VideoButton();
    private readonly Label _charges = Theme.Number();
    private Label _amount = null!;
    private Label _time = null!;
    private Row _timer = null!;

    /// <summary>
    /// Here cost is the number of coins given, not a price: RegularIAPsManager passes the video's
    /// reward.
    /// </summary>
    public void Listen(Action click, int cost)
    {
        _show.Listen(click);
        _amount.Text = $"{cost}";
    }

    public void Unlisten() => _show.Unlisten();

    /// <summary>
    /// The timer shows only with no charge left: 0 of 1 shows it beside "0/1", 1 of 1 hides it.
    /// </summary>
    public void SwitchTimer(int step, int maxStep) =>
        (_timer.IsActive, _charges.Text) = (step <= 0, $"{step}/{maxStep}");

    public void SetTime(string text) => _time.Text = text;

    public void Activate(bool active) => _show.IsActive = active;

    protected override Widget Build() =>
        Theme.Panel(
            new Row(
                Theme.Icon("Dublon"),
                Theme.Strong("VideoForDublons.Header").Growing(),
                _timer = Theme.Timer(out _time).Hidden(),
                _charges,
                Theme.Price(out _amount),
                _show
            )
            {
                Spacing = Theme.Wide,
            }
        );
}
