/*
 * Builds the two pages of the first lesson: the W, A, S and D keys with a finger circling in a
 * ring, then a finger sweeping between two arrows. Both start hidden, and ShowPage turns them on
 * one at a time.
 */
namespace Driftwake.Quests.Tutorial;

public sealed partial class UITutorialView
{
    private const float KeySide = 52;

    /// <summary>
    /// Shown in this order. Each name must match the step that TutorialStepDone reports, and it
    /// ends the text key, as in "Tutorial.Move".
    /// </summary>
    private readonly UITutorialElement[] _tutorial =
    [
        new("Move", MovePage().Named("Move").Hidden()),
        new("Look", LookPage().Named("Look").Hidden()),
    ];

    protected override Widget Build() => new Widget(_tutorial.Select(page => page.Element)).ClickThrough();

    private static Widget MovePage() =>
        new(
            Theme.Stack(Keycap("W"), new Row(Keycap("A"), Keycap("S"), Keycap("D"))).At(Anchor.At(0.5f, 0.25f)),
            new Widget(Theme.Ring(Theme.Gold), Finger().Carrying(new TutorMoveFingerRotate()))
                .Sized(2 * Brimora.Joys.UIStick.Radius)
                .At(Anchor.BottomLeft, Theme.Loose)
        );

    /// <summary>
    /// The finger swings 80 to either side of the centre, 160 in all, inside the 240 set aside for
    /// it.
    /// </summary>
    private static Widget LookPage() =>
        new Row(
            Theme.Icon("arrow_left"),
            new Widget(
                Finger().Carrying(new Animator(Clip.Loop("Sweep", 2).Move("", -80, 0).At(1).Move("", 80, 0)))
            ).Wide(240),
            Theme.Icon("arrow_right")
        ).At(Anchor.At(0.5f, 0.35f));

    private static Image Finger() => Theme.Icon("pointing_hand", Theme.LargeIcon).At(Anchor.Center);

    private static Box Keycap(string key) =>
        new Box(Theme.Number(key, 26).Colored(Theme.Ink).At(Anchor.Center))
        {
            Color = Theme.Sand,
            Radius = Theme.Corner,
            EdgeColor = Theme.Teal,
            EdgeWidth = 2,
        }.Sized(KeySide);
}
