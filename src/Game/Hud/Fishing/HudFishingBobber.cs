using Driftwake.Player.Arms;
using Driftwake.Shell.Statistics;

namespace Driftwake.Hud.Fishing;

/// <summary>Runs the bite widget for the fishing rod. Until the player has caught a fish or two, the bite is an easy one.</summary>
public sealed class HudFishingBobber(UIFishingBobber view, Swimming swimming, StatisticsManager statistics)
    : HudPanel("FishingBobber", view)
{
    private bool _firstFishing = statistics.Get("player.fishCaught") <= 1;

    /// <summary>The player struck, in time or not.</summary>
    public event Action<bool>? OnClickAction;

    /// <summary>Whether a strike would now succeed.</summary>
    public event Action<bool>? OnCatchAction;

    public bool IsFishing { get; private set; }

    private UIFishingBobber View { get; } = view;

    public void OnFishing()
    {
        if (IsFishing)
            return;

        IsFishing = true;
        View.Activate();
        if (_firstFishing)
            View.FirstFishingAnimate();
        else
            View.StartAnimate();
    }

    public void Act() => View.OnClick();

    public void Deactivate()
    {
        IsFishing = false;
        if (View.IsAlive)
            View.Deactivate();
    }

    protected override void OnListen()
    {
        View.Listen(OnClick, bites => OnCatchAction?.Invoke(bites));
        swimming.Listen(OnSwimming);
    }

    protected override void OnUnlisten()
    {
        Deactivate();
        base.OnUnlisten();
        swimming.Unlisten(OnSwimming);
    }

    private void OnSwimming(bool isSwimming)
    {
        if (isSwimming)
            Deactivate();
    }

    private void OnClick(bool inTime)
    {
        IsFishing = false;
        OnClickAction?.Invoke(inTime);
        _firstFishing &= !inTime;
    }
}
