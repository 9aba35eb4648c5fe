/*
 * A craft button that delays its action until a fill animation ends. A press goes to Play, which
 * starts the clip and reports the start; the clip's last event calls OnAnimationDone, which runs
 * the action. Playing ties these together: it blocks a second press and lets each started craft
 * finish only once, whether by the clip or by Unlisten.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Items.Slots;

/// <summary>Fills up after a press, and crafts when it is full.</summary>
public sealed class UICraftButton(Animator anim, Label label) : UISimpleButton
{
    public const float FillSeconds = 0.45f;
    private const float ColorSeconds = 0.25f;

    /// <summary>
    /// Lets a clip read and write the box's fill, which is what the keys of "Progress" animate.
    /// </summary>
    private static readonly Channel Fill = Channel.Of<Box>(
        box => box.FillAmount,
        (box, value) => box.FillAmount = value
    );

    /// <summary>
    /// The event finds its handler by method name, and it sits at the end of the clip, so the craft
    /// comes 0.45 seconds after the press.
    /// </summary>
    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("Action", FillSeconds)
            .Opacity("Progress", 1)
            .Key("Progress", Fill, 0)
            .AtEnd(Ease.Linear)
            .Key("Progress", Fill, 1)
            .Event(nameof(OnAnimationDone))
    );

    /// <summary>
    /// Checked only when a press comes in: deactivating the button does not stop a fill that is
    /// already running.
    /// </summary>
    private bool _isActive;
    private Action? _onCraftStart;
    private Action? _actionDone;

    public bool Playing { get; private set; }

    public static UICraftButton Create(string key)
    {
        var label = Theme.Strong(key);
        var progress = new Box
        {
            Name = "Progress",
            Color = Theme.Cream.WithAlpha(0.55f),
            Radius = Theme.Corner,
            FillAmount = 0,
        };
        var plate = Theme
            .Plate(ButtonStyle.Inactive, label)
            .Named("Craft")
            .Targeted("Craft")
            .Holding(progress.Floating(Anchor.Fill).ClickThrough());
        return plate.Add(new UICraftButton(plate.Add(new Animator(Clips)), label));
    }

    public void Activate() => Switch(true, ButtonStyle.Main);

    public void Deactivate() => Switch(false, ButtonStyle.Inactive);

    /// <param name="onClick">Runs when the animation is done.</param>
    public void Listen(Action onCraftStart, Action onClick)
    {
        (_onCraftStart, _actionDone) = (onCraftStart, onClick);
        Listen(Play);
    }

    /// <summary>A craft that is under way is finished at once.</summary>
    public override void Unlisten()
    {
        // Presses are cut off first, so none can start a new craft. The action is forgotten only
        // after OnAnimationDone, or the craft under way would end without its result.
        base.Unlisten();
        OnAnimationDone();
        _actionDone = null;
    }

    /// <summary>Crafts only for a craft under way: the clip's event may still come after an unlisten finished it.</summary>
    public void OnAnimationDone()
    {
        if (!Playing)
            return;

        // Cleared before the action runs. If the action itself calls Unlisten, the nested
        // OnAnimationDone finds nothing under way and does not craft twice.
        Playing = false;
        _actionDone?.Invoke();
    }

    private void Play()
    {
        if (!_isActive || Playing)
            return;

        // Set before the start callback, so a callback that unlistens still finishes this craft.
        Playing = true;
        anim.SetTrigger("Action");
        _onCraftStart?.Invoke();
    }

    private void Switch(bool active, ButtonStyle style)
    {
        // The label's present colour is kept and written back after the style is set, so the fade
        // starts from what was on screen.
        var ink = label.Color;
        (_isActive, Plate.Style, label.Color) = (active, style, ink);
        // Ends a fade still running from an earlier switch, which would otherwise compete with the
        // new one for the label's colour.
        label.KillTweens();
        label.ColorTo(style.Ink, ColorSeconds);
    }
}
