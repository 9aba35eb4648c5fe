namespace Driftwake.Items.Cards.Notes;

/// <summary>One line of the quest card.</summary>
public sealed class QuestStep : View
{
    private readonly Image _check = Theme.Icon("check", 20);
    private readonly Label _label = Theme.Text();

    /// <param name="label">One that ends in "#" goes without numbers.</param>
    public void Show(string label, long now, long need, bool isFinish)
    {
        _label.Text = label.EndsWith('#') ? label.TrimEnd('#') : $"{label} {now}/{need}";
        (Root.IsActive, _check.IsActive) = (true, isFinish);
    }

    public void Hide() => Root.IsActive = false;

    protected override Widget Build() =>
        new Row(Theme.Disc(Theme.Sunken, Theme.SmallIcon).Holding(_check), _label.Growing());
}
