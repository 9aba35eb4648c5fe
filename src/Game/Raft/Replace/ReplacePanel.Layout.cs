/*
 * Builds the controls of replace mode and fills the fields that the rest of the panel switches on
 * and off. The buttons form two lines docked among the HUD actions, and the refusal notice floats
 * separately below the centre of the screen. Both start hidden: Show brings up the button column,
 * and ShowRefusal the notice.
 */
using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Raft.Replace;

public sealed partial class ReplacePanel
{
    private const float MainButtonSide = 112;
    private const float RefusalBelowAim = 120;

    protected override Widget Build()
    {
        // Escape already goes back everywhere, so the cancel button only names it.
        _cancel = Small("close", "Buttons.Cancel", "Esc").Named("Cancel");
        _rotate = Small("rotate", "Replace.Rotate", "R", Key.R).Named("Rotate");
        _remove = Small("trash", "Replace.Remove", "X", Key.X).Named("Remove");
        _upgrade = Small("upgrade", "Buttons.Upgrade", "U", Key.U).Named("Upgrade");
        // The tag hangs on the upgrade button, so that button has to be made first.
        _upgrade.Holding(_maxLevel = Theme.Tag("Replace.Max").Named("MaxLevel").Floating(Anchor.Top.Straddling()));

        _replace = Main("check", "Replace.Place", KitClips.Blink, out _replaceAnimator).Named("Place");
        // The ring starts empty; StartReload runs the progress bar attached to it.
        _replace.Holding(
            _progress = Theme.Ring(Theme.Gold).Set(ring => ring.FillAmount = 0).Add(new UIRoundProgressBar())
        );
        // It shares its keys with the place button, E and Space, though the caption names only E.
        _getForReplace = Main("hand", "Replace.Take", KitClips.BlinkTriggers, out _getButtonAnimator).Named("Take");

        _buttons = new Column(Line(_upgrade, _remove, _rotate), Line(_cancel, _replace, _getForReplace))
        {
            Name = "Replacing",
            Spacing = Theme.Gap,
        };
        // Just under the aim, where the player looks at the ghost.
        _reason = Theme.Text().Colored(Theme.Bad).Centered().Named("Refusal");
        // Clicks pass through the notice, since it lies close to the spot being aimed at.
        _refusal = Theme
            .Pill(_reason)
            .Named("Refused")
            .Hidden()
            .Floating(Anchor.Center, new(Top: RefusalBelowAim))
            .ClickThrough();
        return new Widget(_buttons.Hidden().Docked(HudDock.Actions), _refusal);
    }

    /// <summary>
    /// The bottom margin leaves room for the captions, which float below the buttons and would
    /// otherwise run into the next line.
    /// </summary>
    private static Row Line(params Widget?[] buttons) =>
        new(buttons)
        {
            Justify = Align.End,
            Align = Align.End,
            Spacing = Theme.Loose,
            Margin = new(Bottom: Theme.Loose),
        };

    /// <summary>
    /// With no keys given, the hot key is empty and the caption alone names a key, as for cancel.
    /// </summary>
    private static UIAnimatorButton Small(string sprite, string key, string keyName, params Key[] keys) =>
        Theme.HudButton(new UIAnimatorButton(), sprite).Carrying(new HotKey(keys)).Holding(CaptionBelow(key, keyName));

    private static UISimpleButton Main(string sprite, string key, AnimationGraph blink, out Animator animator)
    {
        var button = Theme.RoundButton(sprite, size: MainButtonSide);
        // The animator sits on the first image inside the button and is handed out so that
        // SetBlinking and BlinkGetForReplace can drive it.
        animator = button.SceneObject.GetInChildren<Image>()!.Add(new Animator(blink));
        return button.Carrying(new HotKey(Key.E, Key.Space)).Holding(CaptionBelow(key, "E"));
    }

    /// <summary>
    /// The key's name leads the caption under the button, rather than sitting in its corner: there it would run into
    /// the caption, since these buttons stand close together.
    /// </summary>
    private static Row CaptionBelow(string key, string keyName) =>
        new Row(Theme.KeyChip(keyName), Theme.Caption(key).Colored(Theme.Cream).OverWorld().OneLine())
        {
            Spacing = Theme.Tight,
        }
            .Floating(Anchor.Bottom, new(Bottom: -Theme.Loose - Theme.Tight))
            .ClickThrough();
}
