namespace Driftwake.Shell.Supplies;

/// <summary>Lists what the player lacks, by item uid and quantity.</summary>
public sealed class NoHaveItemManager(NoHaveItemView view, OnBack onBack, ItemDatabase items)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<Dictionary<string, int>>
{
    public void Open(Dictionary<string, int> missing) =>
        view.SetItems([.. missing.Keys.Select(items.Get)], [.. missing.Values]);

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: onBack.Fire);
}
