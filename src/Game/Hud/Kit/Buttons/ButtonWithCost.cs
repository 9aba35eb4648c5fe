namespace Driftwake.Hud.Kit.Buttons;

public sealed class ButtonWithCost(Widget freeView, Widget videoView, Widget dublonView, Label costText)
    : UISimpleButton
{
    private CostType _type;

    public enum CostType
    {
        Free = -1,
        Video = 0,
        Dublon = 1,
    }

    public void SetType(CostType type, int cost)
    {
        _type = type;
        freeView.IsActive = type == CostType.Free;
        videoView.IsActive = type == CostType.Video;
        dublonView.IsActive = type == CostType.Dublon;
        costText.Text = $"{cost}";
    }

    /// <summary>0 is a video, -1 is free, and anything above 0 a price.</summary>
    public void SetType(int cost) => SetType(cost <= 0 ? (CostType)cost : CostType.Dublon, cost);

    public new CostType GetType() => _type;

    /// <summary>Only while it shows the video: free or priced, it takes nothing more.</summary>
    protected override bool NeedsVideo => OffersVideo && _type == CostType.Video;
}
