namespace Driftwake.Crafting.Upgradable;

/// <summary>Offers to finish a slot for doubloons, or to shorten it for a video. Whoever asked closes it.</summary>
public sealed class SpeedUpPopupManager(SpeedUpPopup view, OnBack onBack, LocalizationManager texts)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<SpeedUpPopupManager.Data>
{
    private const int MIN_SECONDS_FOR_VIDEO_BUTTON = 20;

    private Data _offer = null!;

    public void Open(Data data)
    {
        _offer = data;
        view.Set(data.VideoSpeedUp, data.DublonsCost, texts.Get("Popups.SpeedUp", "Description"));
        view.ShowVideoButton(data.RemainingTime > MIN_SECONDS_FOR_VIDEO_BUTTON);
    }

    public override void Listen() =>
        view.Listen(onClose: onBack.Fire, onCancel: () => _offer.OnVideo(), onOk: _offer.OnDublons);

    /// <param name="OnVideo">Does nothing while finishing is free, since a video has nothing to add then.</param>
    /// <param name="VideoSpeedUp">The video button's caption.</param>
    /// <param name="RemainingTime">In seconds.</param>
    public sealed record Data(
        Action OnVideo,
        Action OnDublons,
        int DublonsCost,
        string VideoSpeedUp,
        int RemainingTime
    );
}
