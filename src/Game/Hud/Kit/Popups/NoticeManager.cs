/*
 * Routes a notice's OK and close buttons to the back action.
 */
namespace Driftwake.Hud.Kit.Popups;

public abstract class NoticeManager(NoticePopup view, OnBack onBack) : AbstractWindowManager(view), IPopUp
{
    public override void Listen() => view.Listen(onBack.Fire);
}
