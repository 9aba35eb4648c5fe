/*
 * Shows the ways back as a row of panels, with the player's balance on a button that leads to the
 * bank. Panels are made on demand and kept in a list, whose indices the manager uses for its
 * options. They must all exist before Listen is called, because it wires only the panels it finds.
 */
namespace Driftwake.Shell.GameOver;

public sealed class RespawnWindowView() : FadingWindow(hideSeconds: 0.9f)
{
    private readonly List<RespawnPanelView> _respawnPanels = [];
    private Row _options = null!;
    private Label _dublonPlayer = null!;
    private UISimpleButton _bank = null!;

    /// <summary>Made on the first request.</summary>
    public RespawnPanelView Panel(int index)
    {
        // Asking for index 2 first makes panels 0, 1 and 2, so an index always matches its place
        // in the list.
        while (_respawnPanels.Count <= index)
        {
            _respawnPanels.Add(Create<RespawnPanelView>());
            _options.Holding(_respawnPanels[^1]);
        }
        return _respawnPanels[index];
    }

    /// <summary>Exchanges the places of two options in the row.</summary>
    public void SwapPanelsPosition(int a, int b)
    {
        // With only two panels, exchanging 1 and 2 does nothing.
        if (Math.Max(a, b) >= _respawnPanels.Count)
            return;
        // Only the places on screen change. The list keeps its order, so Panel and the click
        // indices still mean the same options.
        var (first, second) = (_respawnPanels[a].Root, _respawnPanels[b].Root);
        (first.SiblingIndex, second.SiblingIndex) = (second.SiblingIndex, first.SiblingIndex);
    }

    /// <summary>Every option's button of this look stops taking clicks.</summary>
    public void DisableButton(ButtonWithCost.CostType type)
    {
        // GetType is the button's own method and gives its CostType, not the runtime type.
        foreach (var panel in _respawnPanels)
            if (panel.Button.GetType() == type)
                panel.Button.Interactable = false;
    }

    /// <summary>Every option's button of this look shakes its head.</summary>
    public void BlockedButton(ButtonWithCost.CostType type)
    {
        foreach (var panel in _respawnPanels)
            if (panel.Button.GetType() == type)
                panel.Refuse();
    }

    public void SetDublon(int balance) => _dublonPlayer.Text = $"{balance}";

    public void Listen(Action<int> onRespawn, Action onBank)
    {
        // Each button reports its index in the list and not its place in the row, which keeps
        // clicks right after a swap.
        foreach (var (index, panel) in _respawnPanels.Index())
            panel.Button.Listen(onRespawn, index);
        _bank.Listen(onBank);
    }

    public override void Unlisten()
    {
        _respawnPanels.ForEach(panel => panel.Button.Unlisten());
        _bank.Unlisten();
    }

    protected override Widget Build() =>
        new(
            Theme
                .Stack(
                    Theme.Display("GameOver.Respawn"),
                    Theme.Paragraph("GameOver.RaftStays").OverWorld(),
                    _options = Theme.Columns().Growing(0).Spaced(new(Top: Theme.Wide))
                )
                .At(Anchor.Center),
            _bank = Theme
                .Button(ButtonStyle.Hud, Theme.Price(out _dublonPlayer), Theme.Icon("plus", Theme.SmallIcon))
                .Named("Bank")
                .At(Anchor.TopRight, Theme.Wide)
        );
}
