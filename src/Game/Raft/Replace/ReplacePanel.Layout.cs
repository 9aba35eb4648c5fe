using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Raft.Replace;

public sealed partial class ReplacePanel
{
    private const float MainButtonSide = 112;

    protected override Widget Build()
    {
        _cancel = Small("close", "Buttons.Cancel").Named("Cancel").WithKeyHint("Esc");
        _rotate = Small("rotate", "Replace.Rotate").Named("Rotate").WithHotKey(Key.R);
        _remove = Small("trash", "Replace.Remove").Named("Remove").WithHotKey(Key.X);
        _upgrade = Small("upgrade", "Buttons.Upgrade").Named("Upgrade").WithHotKey(Key.U);
        _upgrade.Holding(_maxLevel = Theme.Tag("Replace.Max").Named("MaxLevel").Floating(Anchor.Top.Straddling()));

        _replace = Main("check", "Replace.Place", KitClips.Blink, out _replaceAnimator).Named("Place");
        _replace.Holding(
            _progress = Theme.Ring(Theme.Gold).Set(ring => ring.FillAmount = 0).Add(new UIRoundProgressBar())
        );
        _getForReplace = Main("hand", "Replace.Take", KitClips.BlinkTriggers, out _getButtonAnimator).Named("Take");

        _buttons = new Column(Line(_upgrade, _remove, _rotate), Line(_cancel, _replace, _getForReplace))
        {
            Name = "Replacing",
            Spacing = Theme.Gap,
        };
        return new Widget(_buttons.Hidden().Docked(HudDock.Actions));
    }

    private static Row Line(params Widget?[] buttons) =>
        new(buttons)
        {
            Justify = Align.End,
            Align = Align.End,
            Spacing = Theme.Loose,
            Margin = new(Bottom: Theme.Loose),
        };

    private static UIAnimatorButton Small(string sprite, string key) =>
        Theme.HudButton(new UIAnimatorButton(), sprite).Holding(CaptionBelow(key));

    private static UISimpleButton Main(string sprite, string key, AnimationGraph blink, out Animator animator)
    {
        var button = Theme.RoundButton(sprite, size: MainButtonSide);
        animator = button.SceneObject.GetInChildren<Image>()!.Add(new Animator(blink));
        return button.Holding(CaptionBelow(key)).WithHotKey(Key.E, Key.Space);
    }

    private static Label CaptionBelow(string key) =>
        Theme
            .Caption(key)
            .Colored(Theme.Cream)
            .OverWorld()
            .OneLine()
            .Floating(Anchor.Bottom, new(Bottom: -Theme.Loose))
            .ClickThrough();
}
