using Driftwake.Shell.Channel;

namespace Driftwake.Items.Backpack;

public sealed partial class UIBackpackView : AbstractWindowPrefab
{
    /// <summary>Where the backpack's grid goes.</summary>
    public Widget Main { get; } = new() { Name = "Main" };

    /// <summary>Where the side panel goes.</summary>
    public Widget Secondary { get; } = new() { Name = "Secondary" };

    public void Listen(Action onClose)
    {
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten() => _close.Unlisten();

    /// <summary>The place in the header for the player's vitals.</summary>
    public Widget ShowTop() => _top.Set(top => top.IsActive = true);

    public void DettachTop() => _top.IsActive = false;

    protected override void OnEnable() =>
        Sdk.showInter(state =>
        {
            if (state is AdState.CLOSE or AdState.ERROR)
                Sdk.showBanner();
        });

    protected override void OnDisable()
    {
        Sdk.hideBanner();
        Sdk.hideInter();
    }
}
