using Driftwake.Quests.Targets;
using Driftwake.Shell.Channel;

namespace Driftwake.Quests.Journal;

public sealed class UIQuestsView : AbstractWindowPrefab
{
    public Widget Main { get; } = new Widget().Growing();
    public Widget Top { get; } = new Row();

    public override void Unlisten() => ListenClose(null);

    // As wide as the other windows that show the status strip, so that the strip fits beside the title.
    protected override Widget Build() =>
        Theme.Window("Quests.Title", Main).WithHeader(Top).CardSized(1064, 580).Window(nameof(UIQuestsView));

    protected override void OnEnable() => Sdk.ShowInterOrBanner();

    protected override void OnDisable()
    {
        Sdk.hideInter();
        Sdk.showBanner();
    }
}
