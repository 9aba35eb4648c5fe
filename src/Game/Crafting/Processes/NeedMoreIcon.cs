/*
 * Draws a hired place, where Set writes the icon and full length and SetRemaining the countdown.
 */
namespace Driftwake.Crafting.Processes;

/// <summary>One hired place, with what is left of its time.</summary>
public sealed class NeedMoreIcon : View
{
    private readonly BuyMorePrintTime _printTime = new();
    private Image _icon = null!;
    private Label _timer = null!;
    /// <summary>
    /// Null until the first countdown, so even a first value of 0 is written.
    /// </summary>
    private int? _shown;

    public void Set(int option, int seconds)
    {
        _icon.SetSprite($"Cell-{option}");
        _printTime.Print(seconds);
    }

    public void SetRemaining(int seconds)
    {
        // Unchanged seconds leave the label alone. 3661 shows as 01:01:01, but 90000 passes a day
        // and shows as 1 with the word for day.
        if (_shown != seconds)
            (_shown, _timer.Text) = (
                seconds,
                seconds < TimeSpan.SecondsPerDay
                    ? $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}"
                    : _printTime.Format(seconds)
            );
    }

    protected override Widget Build() =>
        Theme
            .Well(
                Theme.Stack(
                    _icon = Theme.Icon("", Theme.LargeIcon),
                    Theme.Caption().Carrying(_printTime),
                    _timer = Theme.Number()
                )
            )
            .Wide(128);
}
