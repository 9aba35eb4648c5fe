/*
 * Lists the places that can ask for a banner, numbered from 1.
 */
namespace Driftwake.Shell.Advertising;

public enum BannerPlace
{
    Loading = 1,
    Map,
    Settings,
    Death,
    QuitGame,
}
