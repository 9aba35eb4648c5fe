/*
 * Lays out the preview of a photograph with its share, save and close buttons, and a short hint
 * over the picture. Build fills the widget fields, so it must have run before Listen, SetImage or
 * ShowHint touches them. TwoButtonManager supplies the actions and decides which hint is shown.
 */
using Engine.Rendering;

namespace Driftwake.Player.Photo;

public sealed class TwoButtonView : SlidingWindowPrefab
{
    /// <summary>
    /// The hint pops from half size to full by 0.25, overshooting a little on the way, and is
    /// switched off when the clip ends at 3. The name "Hint" must match the widget named in Build.
    /// </summary>
    private static readonly AnimationGraph HintClips = AnimationGraph.Triggers(
        new Clip("Show", 3)
            .Active("Hint", true)
            .Scale("Hint", 0.5f)
            .At(0.25f, Ease.OutBack)
            .Scale("Hint", 1)
            .AtEnd()
            .Active("Hint", false)
    );

    private readonly Animator _hint = new(HintClips);
    private Image _picture = null!;
    private Label _hintText = null!;
    private UISimpleButton _share = null!;
    private UISimpleButton _save = null!;
    private UISimpleButton _close = null!;

    public void Listen(Action onShare, Action onSave, Action onClose)
    {
        _share.Listen(onShare);
        _save.Listen(onSave);
        _close.Listen(onClose);
        // Closing the window by its other means takes the same path as the close button.
        ListenClose(onClose);
    }

    public override void Unlisten()
    {
        _share.Unlisten();
        _save.Unlisten();
        _close.Unlisten();
    }

    public void SetImage(Texture picture) => _picture.Texture = picture;

    public void ShowHint(string key)
    {
        // The text is set before the trigger, so the hint never appears with the previous message.
        _hintText.Localized(key);
        _hint.SetTrigger("Show");
    }

    protected override Widget Build() =>
        Theme.Window(
            "Photo.Preview",
            out _close,
            new Widget(
                _picture = new Image().Named("Picture"),
                Theme
                    .Pill(Theme.Icon("check", Theme.SmallIcon), _hintText = Theme.Strong())
                    .Named("Hint")
                    .At(Anchor.Bottom, Theme.Wide)
                    .Hidden()
            )
                .Sized(800, 450)
                .Carrying(_hint),
            Theme.Actions(_share = Theme.Button("Photo.Share"), _save = Theme.MainButton("Photo.Save"))
        );
}
