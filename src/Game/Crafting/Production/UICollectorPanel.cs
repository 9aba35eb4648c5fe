using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

public sealed class UICollectorPanel : UIFabricPanel
{
    private readonly Lock[] _locks = [new(0), new(1)];

    public void ListenUnlocks(Action<int> onOpenCell, Func<int, bool> isOpen)
    {
        foreach (var (i, cover) in _locks.Index())
        {
            cover.Video.Restore();
            cover.Video.Listen(onOpenCell, i);
            cover.IsAvailable = false;
            if (isOpen(i))
                Deactivate(i, now: true);
        }
    }

    /// <summary>A net catches whatever drifts in, so its cells show no recipe: each is cleared and shown.</summary>
    public override void OpenCraftWindow(StationRecipe? reciept) => ShowCleared(OutputName);

    public override void Unlisten()
    {
        Log.Info("[UICollectorPanel] <color=red>Unlisten</color>");
        base.Unlisten();
        Array.ForEach(_locks, cover => cover.Video.Unlisten());
    }

    protected override void OnEnable() => Log.Info("[UICollectorPanel] <color=red>Active</color>");

    /// <summary>
    /// Asked at every refresh, the one right after a cover opens included, so the button of an opened cover is left
    /// alone: hidden here it would never show the fade that <see cref="Deactivate"/> gives it on the way out.
    /// </summary>
    public void ShowButtonsOpenCells(bool show, bool noInternet)
    {
        foreach (var cover in _locks)
        {
            cover.NoInternet.IsActive = !cover.IsAvailable && noInternet;
            cover.NoVideo.IsActive = !cover.IsAvailable && !noInternet && !show;
            if (!cover.IsAvailable)
                cover.Video.IsActive = !noInternet && show;
        }
    }

    public void Deactivate(int index, bool now)
    {
        _locks[index].IsAvailable = true;
        _locks[index].Video.Deactivate(now);
    }

    protected override Widget Build()
    {
        var free = Enumerable.Range(0, CollectorManager.FreeCells).Select(_ => new Widget().Sized(CellSize));
        var covers = _locks.Select(cover => new Widget(cover.Video, cover.NoInternet, cover.NoVideo).Sized(CellSize));
        return Around(new Widget(Grid(OutputName), Theme.Centered(free.Concat(covers))), "Station.Catches");
    }

    /// <summary>What lies over a cell until it is unlocked.</summary>
    private sealed class Lock(int index)
    {
        public UnlockButton Video { get; } = UnlockButton.Create(index);
        public Widget NoInternet { get; } = Notice("Station.Offline");
        public Widget NoVideo { get; } = Notice("Station.NoVideo");
        public bool IsAvailable { get; set; }

        private static Box Notice(string key) => Theme.Panel(Theme.Caption(key).Centered()).CenteringContent().Hidden();
    }
}
