namespace Driftwake.Hud.Feed;

/// <summary>The column of gained items. Lines enter one by one, and wait while every slot is taken.</summary>
public sealed class UIConsoleView : AbstractPanel
{
    /// <summary>As many as fit between the screens' buttons and the action buttons on the smallest window.</summary>
    private const int Slots = 3;
    private const float SlotHeight = UIConsoleElementComponent.Height + Theme.Tight;
    private const float FeedSeconds = 0.2f;

    /// <summary>Where a line starts, seen from its slot: it slides in from the screen's right edge.</summary>
    private static readonly Vector2 StartPoint = new(Theme.Wide, 0);

    private readonly List<UIConsoleElementComponent> _lines =
    [
        .. Enumerable.Range(0, Slots).Select(_ => Create<UIConsoleElementComponent>()),
    ];

    /// <summary>The lines that hold a slot, top first.</summary>
    private readonly List<UIConsoleElementComponent> _shown = [];
    private readonly List<Element> _pending = [];
    private string _label = "";

    /// <param name="label">The pattern of a line: {0} is the count and {1} the name.</param>
    public void SetLable(string label) => _label = label;

    public void Show(string icon, string message, int count, string background)
    {
        if (_pending.Find(element => element.Message == message) is { } waiting)
            waiting.Count += count;
        else
            _pending.Add(new(icon, background, message) { Count = count });
        RestartFeed();
    }

    public void OnHide()
    {
        _shown.RemoveAll(line => line.IsFree);
        for (var slot = 0; slot < _shown.Count; slot++)
            _shown[slot].Move(PlaceOf(slot));
    }

    protected override Widget Build() =>
        new Widget(_lines.Select(line => line.Root)).Tall(Slots * SlotHeight).ClickThrough().Docked(HudDock.Feed);

    protected override void OnEnable() => RestartFeed();

    private static Vector2 PlaceOf(int slot) => new(0, -slot * SlotHeight);

    private void RestartFeed()
    {
        StopAllRoutines();
        StartRoutine(Feed());
    }

    private IEnumerator<Wait> Feed()
    {
        while (_pending.Count > 0)
        {
            yield return Wait.Seconds(FeedSeconds);
            if (_lines.Find(line => line.IsFree) is not { } free)
                continue;

            var (next, place) = (_pending[0], PlaceOf(_shown.Count));
            var color = next.Count < 0 ? "red" : "white";
            var text =
                $"<color={color}>{LocalizationManager.Fill(_label, [next.Count, next.Message], "Console.GainedItemFormat")}</color>";
            free.Show(place + StartPoint, next.Icon, text, next.Background, OnHide);
            free.Move(place);
            _shown.Add(free);
            _pending.RemoveAt(0);
        }
    }

    private sealed record Element(string Icon, string Background, string Message)
    {
        public int Count { get; set; }
    }
}
