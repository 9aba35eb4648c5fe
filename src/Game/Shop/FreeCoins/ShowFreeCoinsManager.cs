/*
 * Drives the HUD's free-coin button. RegularIAPsManager fires Set and Hide as its charge changes,
 * and a click opens the video window, handing it OnVideo as the callback and the coin amount.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Hud;
using Driftwake.Shell.Save;

namespace Driftwake.Shop.FreeCoins;

/// <summary>The "+N" on the HUD while free coins are waiting.</summary>
public sealed class ShowFreeCoinsManager(
    ShowFreeCoinsPanel view,
    RegularIAPsManager freeCoins,
    ShowFreeCoinsManager.Transitions transitions
) : HudPanel("ShowFreeCoins", view)
{
    private int Amount => freeCoins.VideoGoods.Reward[0].Amount;

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        view.SetCount($"+{Amount}");
        // The base has just attached the view, so it is detached again here and does not stay up
        // before a signal asks for it.
        view.Detach();
    }

    protected override void OnListen() =>
        view.Listen(() => transitions.VideoForDublons.Fire(new(freeCoins.OnVideo, Amount)));

    private void Construct(Set set, Hide hide)
    {
        // The second number, the most charges, plays no part; the sandbox keeps the button hidden
        // whatever the count.
        set.Listen((count, _) => view.Root.IsActive = count > 0 && !SaveGameManager.SandboxEnabled);
        hide.Listen(view.Detach);
    }

    /// <summary>The charges that are ready, and the most there can be.</summary>
    public sealed class Set : Signal<int, int>;

    public sealed class Hide : Signal;

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<VideoForDublonsManager, ItemsPurchasePopupManager.Data> VideoForDublons =
            windows.Window<VideoForDublonsManager, ItemsPurchasePopupManager.Data>();
    }
}
