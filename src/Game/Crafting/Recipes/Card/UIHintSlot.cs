/*
 * Plays a short floating note of an amount and an icon over the card. Show fills in both and
 * triggers the clip, which alone makes the note visible, as Build starts it at zero opacity.
 */
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>Floats what was just made up from the card.</summary>
public sealed class UIHintSlot : View
{
    /// <summary>
    /// Holds the note still and opaque until 0.7 seconds, then fades it out while moving it 56
    /// units by 1.1.
    /// </summary>
    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("Show", 1.1f)
            .Opacity("", 1)
            .Move("", 0, 0)
            .At(0.7f)
            .Opacity("", 1)
            .AtEnd()
            .Opacity("", 0)
            .Move("", 0, 56)
    );

    private readonly Animator _animator = new(Clips);
    private readonly Image _icon = Theme.Icon();
    private readonly Label _text = Theme.Number(size: 24).Colored(Theme.Good);

    public void Show(int count, string icon)
    {
        (_text.Text, _icon.Sprite) = ($"+{count}", icon);
        _animator.SetTrigger("Show");
    }

    /// <summary>
    /// Being hidden midway could leave the note partly visible, so it is cleared here.
    /// </summary>
    protected override void OnDisable() => Root.Opacity = 0;

    protected override Widget Build() =>
        Theme.Pill(_icon, _text).ClickThrough().Set(hint => hint.Opacity = 0).Carrying(_animator);
}
