/*
 * Builds the message line and the clips that its animator plays on the triggers "Appear" and
 * "Alert". The same text goes to two labels, one on a panel and one outlined without it, and Write
 * shows one of them at a time. The whole line starts at opacity 0, so nothing is seen until a fade
 * or an alert raises it.
 */
namespace Driftwake.Hud.Messages;

public sealed partial class EventsMessageView
{
    private static readonly AnimationGraph Clips = AnimationGraph
        .Triggers(
            new Clip("Appear", 0.25f).Scale("", 0.8f).AtEnd(Ease.OutQuad).Rest(),
            new Clip("Alert", AlertSeconds)
                .At(0.1f)
                .Scale("", 1.08f)
                .Color("Backdrop", Theme.Health)
                .At(0.3f)
                .Scale("", 1)
                .At(0.6f)
                .Hold()
                .At(0.9f)
                .Rest()
                .At(AlertSeconds - FadeSeconds)
                .Opacity("Backdrop", 1)
                .AtEnd()
                .Opacity("Backdrop", 0)
                .Event(nameof(OnAlertPlayed))
        )
        .ThenReturn();

    private readonly Animator _animator = new(Clips);
    private Label _text1 = null!;
    private Label _text2 = null!;
    private Widget _backdrop = null!;

    protected override Widget Build() =>
        new Widget(
            _backdrop = Theme
                .HudPanel(_text1 = Theme.Paragraph())
                .Named("Backdrop")
                .Padded((Theme.Wide, Theme.Gap))
                .At(Anchor.Top),
            _text2 = Theme.Paragraph().OverWorld().Hidden()
        )
        {
            Opacity = 0,
            MaxWidth = HudPanelView.NoticeWidth,
        }
            .At(Anchor.Top, new(Top: HudPanelView.EventLineTop))
            .ClickThrough()
            .Carrying(_animator);
}
