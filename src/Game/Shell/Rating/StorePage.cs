using Driftwake.Shell.Options;

namespace Driftwake.Shell.Rating;

/// <summary>The game's page in the store it is sold in: the link named "Store" among the social links.</summary>
/// <remarks>A build that is sold in no store has no such link, and then there is nothing to open.</remarks>
public static class StorePage
{
    private const string LinkId = "Store";

    public static void Open()
    {
        if (Tables.Load<SocialButtonSettings>().GetUrl(LinkId) is { Length: > 0 } address)
            Application.OpenUrl(address);
    }
}
