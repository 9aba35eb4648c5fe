namespace Driftwake.Items.Capacity;

/// <summary>The foot of a popup that sells a step: cancel and the one way to get it, or OK when there is none.</summary>
public sealed class ExtensionButtons : View
{
    private UISimpleButton _ok = null!,
        _cancel = null!,
        _dublons = null!,
        _video = null!,
        _videoOrDublons = null!;
    private Label _price = null!;

    public void Listen(Action? onClose, Action? onDublons, Action? onVideo, Action? onVideoOrDublons)
    {
        _ok.Listen(onClose);
        _cancel.Listen(onClose);
        _dublons.Listen(onDublons);
        _video.Listen(onVideo);
        _videoOrDublons.Listen(onVideoOrDublons);
    }

    /// <param name="cost">Null when there is no further step.</param>
    public void Show(int? cost)
    {
        (_ok.IsActive, _cancel.IsActive, _price.Text) = (cost is null, cost is not null, $"{cost}");
        (_dublons.IsActive, _video.IsActive, _videoOrDublons.IsActive) = (cost > 0, cost == 0, cost < 0);
    }

    protected override Widget Build() =>
        Theme.Actions(
            _cancel = Theme.Button("Buttons.Cancel"),
            _ok = Theme.MainButton("Buttons.Ok"),
            _video = Theme.VideoButton(),
            _videoOrDublons = Theme.MainButton("Backpack.Extend").Named("VideoOrDublons"),
            _dublons = Theme.PriceButton("Backpack.Extend", out _price)
        );
}
