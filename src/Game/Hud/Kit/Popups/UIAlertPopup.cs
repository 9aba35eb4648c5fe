namespace Driftwake.Hud.Kit.Popups;

public class UIAlertPopup : NoticePopup
{
    private Image? _sign;

    public void Refresh(string header, string description) =>
        (_header.Text, _description.Text) = (header.ToUpperInvariant(), description);

    /// <summary>The sign over the description; a popup that shows a picture of its own has none.</summary>
    public void SetSign(string sprite)
    {
        if (_sign is not null)
            _sign.Sprite = sprite;
    }

    protected override Widget Build() => Notice(_sign = Theme.Icon("info", Theme.LargeIcon));
}
