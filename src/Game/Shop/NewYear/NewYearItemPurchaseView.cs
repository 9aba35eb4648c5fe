/*
 * Shows bauble packs, each with its own cost button. SetPacks has to come before Listen, which
 * binds only the buttons that exist by then.
 */
namespace Driftwake.Shop.NewYear;

public sealed class NewYearItemPurchaseView : ClosableWindow
{
    private const float WindowWidth = 600;

    private readonly Row _packs = Theme.Centered();
    private readonly List<UISimpleButton> _buttons = [];

    public void SetPacks(IEnumerable<Thing> packs, string[] costs)
    {
        // Cleared first, because Pack names each button by the list's count and Listen reports its
        // position as the pack's index. Zip stops at the shorter list, so a pack without a cost is
        // left out.
        _buttons.Clear();
        _packs.Replace(packs.Zip(costs, Pack));
    }

    public void Listen(Action onClose, Action<int> onPack)
    {
        Listen(onClose);
        foreach (var (index, button) in _buttons.Index())
            button.Listen(onPack, index);
    }

    protected override void Start() => Root.SetParent(Scene.Find<UIHudController>()!.Root);

    protected override Widget Build() =>
        Theme.Window("NewYearBall.Name", out _close, Theme.Paragraph("NewYear.Short"), _packs).CardSized(WindowWidth);

    private Widget Pack(Thing pack, string cost)
    {
        // A pack that costs nothing is had for a video, and reads so rather than as a price of 0.
        var button = Theme.CostButton().Named($"Pack{_buttons.Count}");
        // A cost that is not a whole number counts as 0.
        button.SetType(int.TryParse(cost, out var coins) ? coins : 0);
        _buttons.Add(button);
        return Theme.Panel(Theme.Centered(pack.ToSlot()), button);
    }
}
