/*
 * Shows how long a recipe takes to study, as hours, minutes and seconds, above the button that
 * starts the study; Build makes the timer label, so Set must come after it.
 */
using Brimora.Utils;

namespace Driftwake.Crafting.Recipes.Card;

public sealed class CraftStudiedStudySubPanel : View
{
    private readonly UISimpleButton _study = Theme.MainButton("Crafting.Study", "quest");
    private Label _timer = null!;

    public void Listen(Action? onStudy) => _study.Listen(onStudy);

    public void Set(int seconds) => _timer.Text = TimeUtil.GetHMSFromSecons(seconds);

    protected override Widget Build() =>
        new Column(Theme.Well(Theme.Paragraph("Crafting.StudyFirst"), Theme.Centered(Theme.Timer(out _timer))), _study);
}
