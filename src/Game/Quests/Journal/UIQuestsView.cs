using Driftwake.Shell.Channel;

namespace Driftwake.Quests.Journal;

public sealed class UIQuestsView : AbstractWindowPrefab
{
    public Widget Main { get; } = new Widget().Growing();
    public Widget Top { get; } = new Row();

    public override void Unlisten() => ListenClose(null);

    protected override Widget Build() => Theme.Window("Quests.Title", Top, Main).CardSized(920, 580);

    protected override void OnEnable() => Sdk.ShowInterOrBanner();

    protected override void OnDisable()
    {
        Sdk.hideInter();
        Sdk.showBanner();
    }
}
