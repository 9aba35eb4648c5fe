/*
 * Shows a signed change: 5 reads "+5", while -3 and 0 read as they are.
 */
namespace Driftwake.Items.Cards.Things;

/// <summary>How much a food changes one status.</summary>
public sealed class FoodDescriptionStatus : View
{
    private readonly Label _count = Theme.Number();

    public void Show(bool on) => Root.IsActive = on;

    public void SetText(int count) => _count.Text = count > 0 ? $"+{count}" : $"{count}";

    protected override Widget Build() => _count;
}
