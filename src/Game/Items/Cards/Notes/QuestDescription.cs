/*
 * The quest card: a simple card with a fixed set of step rows, which QuestDescriptionManager fills
 * and shows as needed.
 */
namespace Driftwake.Items.Cards.Notes;

public sealed class QuestDescription : SimpleDescription
{
    private const int MostSteps = 5;

    public override DescriptionType Type => DescriptionType.Quest;
    public QuestStep[] Steps { get; } = [.. Enumerable.Range(0, MostSteps).Select(_ => Create<QuestStep>())];

    protected override IEnumerable<Widget> Details => Steps.Select(step => step.Root.Hidden());
}
