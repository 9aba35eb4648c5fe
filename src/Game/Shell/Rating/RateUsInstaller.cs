/*
 * Binds the rating classes and declares their signal; the controller is eager because its
 * constructor does the subscribing.
 */
namespace Driftwake.Shell.Rating;

public sealed class RateUsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<RateUsController>().Eager();
        Bind<RateUsController.Transitions>();
        Bind<RateUsWindowManager>();
        Declare<Show>();
    }
}
