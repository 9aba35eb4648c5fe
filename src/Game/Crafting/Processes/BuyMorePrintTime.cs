namespace Driftwake.Crafting.Processes;

/// <summary>Writes whole hours or days on its label. Languages may inflect the word for one, two and more.</summary>
public sealed class BuyMorePrintTime : Control
{
    private const int WordForms = 3;

    [Inject]
    private readonly LocalizationManager _texts = null!;

    public void Print(int seconds) => ((Label)Widget).Text = Format(seconds);

    public string Format(int seconds)
    {
        var (count, word) =
            seconds < TimeSpan.SecondsPerDay
                ? (seconds / TimeSpan.SecondsPerHour, "Hour")
                : (seconds / TimeSpan.SecondsPerDay, "Day");
        return $"{count} {_texts.Get($"BuyProcessWindow.{word}{(count is 0 or > WordForms ? WordForms : count)}")}";
    }
}
