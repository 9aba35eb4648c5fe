namespace Driftwake.Hud.Kit.Popups;

/// <summary>Offers two ways to pay. Neither closes it: that is up to whoever asked.</summary>
public sealed class VideoOrDublonsPopupManager(VideoOrDublonsPopup view, OnBack onBack, LocalizationManager texts)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<VideoOrDublonsPopupManager.Data>
{
    private const string CommonDescription = "Popups.VideoOrDublons.Description";

    private Data _request = new();

    public void Open(Data data)
    {
        _request = data;

        // That uid's own description belongs to the popup which leads here.
        var key = data.Uid == "NotEnoughSpace" ? CommonDescription : $"Popups.{data.Uid}.Description";
        view.Set(data.DublonsCost, texts.PopupHeader(data.Uid), texts.GetOr(key, CommonDescription));
    }

    public override void Listen() =>
        view.Listen(
            () => _request.OnVideo?.Invoke(),
            () => _request.OnDublons?.Invoke(),
            onBack.Fire + _request.OnDeclined
        );

    /// <param name="OnDeclined">
    /// Runs after the player has closed the popup without choosing. The popup that leads here has already closed, so
    /// a purchase waiting for room would be gone for good if its owner were not told to mail it now.
    /// </param>
    public sealed record Data(
        string Uid = "",
        int DublonsCost = 0,
        Action? OnVideo = null,
        Action? OnDublons = null,
        Action? OnDeclined = null
    );
}
