/*
 * Fills the update notice with the running version and its text. The way to more is offered only
 * when the localized list of networks names one, and the button opens that address.
 */
using Driftwake.Shell.Options;

namespace Driftwake.Shell.Flow;

public sealed class UpdatesAnnounceManager(
    UIUpdatesAnnounceView view,
    OnBack onBack,
    LocalizationManager localization,
    SocialButtonSettings social
) : AbstractWindowManager(view)
{
    public override void Listen()
    {
        view.Set(
            version: localization.GetText("GameOver.Version", Application.Version),
            text: localization.GetText("UpdatesAnnounce.Content", Application.Version),
            hasMore: MoreUrl() is not null
        );
        view.Listen(onClose: onBack.Fire, onMore: () => Application.OpenUrl(MoreUrl()!));
    }

    /// <summary>
    /// A list of "a,b" asks for the address of a alone, and a list without entries gives null.
    /// </summary>
    private string? MoreUrl() =>
        localization.Get("Social.Networks").Split(',', StringSplitOptions.RemoveEmptyEntries) is [var first, ..]
            ? social.GetUrl(first)
            : null;
}
