/*
 * Shows one effect as an icon inside a ring, with a clip for each change of state. Initialize and
 * Change both go through Show, which fills in the uid, sprite, level and hint before it triggers
 * the clip.
 */
using Driftwake.Hud.Kit.Hints;

namespace Driftwake.Player.Effects;

/// <summary>One effect's icon, in a ring that shows how bad it is. A click explains it.</summary>
public sealed class UiEffect : View
{
    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("On", 0.35f).Scale("", 0).AtEnd(Ease.OutBack).Rest(),
        new Clip("Off", 0.4f).AtEnd().Scale("", 0.4f).Opacity("", 0),
        new Clip("ChangeUp", 0.5f).At(0.15f).Scale("", 1.35f).AtEnd().Rest(),
        new Clip("ChangeDown", 0.5f).At(0.15f).Scale("", 0.75f).AtEnd().Rest()
    );

    private readonly Animator _animator = new(Clips);
    private readonly HintStatusComponent _hint = new(direction: HintStatusManager.HintDirection.Right);
    private Image _icon = null!;
    private Box _level = null!;

    public string Uid { get; private set; } = "";

    public void Initialize(string uid, ViewData icon, string hintKey) => Show(uid, icon, hintKey, "On");

    /// <summary>
    /// The clip is chosen before Show overwrites the old level: going from 0.25 to 0.5 plays
    /// ChangeUp, while an equal or lower level plays ChangeDown.
    /// </summary>
    public void Change(string uid, ViewData icon, string hintKey) =>
        Show(uid, icon, hintKey, MathF.Abs(icon.Fill) > _level.FillAmount ? "ChangeUp" : "ChangeDown");

    /// <summary>
    /// Only plays the clip; UiEffectPanel destroys the object a second later, which leaves the 0.4
    /// seconds of the clip time to finish.
    /// </summary>
    public void Off() => _animator.SetTrigger("Off");

    public void SetFill(float fill)
    {
        // The sign is ignored, so -0.5 gives half a ring in gold, and a magnitude of 1 takes the
        // health colour.
        _level.FillAmount = MathF.Abs(fill);
        _level.Tint = _level.FillAmount < 1 ? Theme.Gold : Theme.Health;
    }

    protected override Widget Build() =>
        Theme
            .Disc(Theme.Teal.WithAlpha(0.8f), Theme.MediumIcon)
            .Holding(_level = Theme.Ring(Color.White, width: 3), _icon = Theme.Icon(size: 28).At(Anchor.Center))
            .Set(disc => disc.BlocksPointer = true)
            .Carrying(_hint)
            .Carrying(_animator);

    private void Show(string uid, ViewData icon, string hintKey, string trigger)
    {
        (Uid, _icon.Sprite) = (uid, icon.Image);
        SetFill(icon.Fill);
        _hint.SetUid(hintKey);
        _animator.SetTrigger(trigger);
    }
}
