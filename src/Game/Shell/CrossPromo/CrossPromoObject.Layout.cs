/*
 * Builds the banner as one button in the bottom right corner, and fills the fields that Awake and
 * Update use, so Build must run before them.
 */
namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoObject
{
    protected override Widget Build() =>
        new Widget(
            _body = Theme.Button(
                ButtonStyle.Secondary,
                Theme
                    .Stack(
                        _appIcon = Theme.Icon(size: Theme.HugeIcon),
                        _appName = Theme.Strong().Set(name => name.IsRich = false)
                    )
                    .Padded(Theme.Gap)
            )
        ).At(Anchor.BottomRight, Theme.Loose);
}
