using Driftwake.Hud.Vitals;
using Driftwake.Player.Characteristics;
using Driftwake.Shell.Save;

namespace Driftwake.Hud;

/// <summary>The game scene's first window, which shows every <see cref="IHud"/> panel and loads the game.</summary>
public sealed class HudPanelManager(
    HudPanelView view,
    List<IHud> panels,
    SaveGameManager save,
    HealthManager health,
    ICharacteristicManager characteristicsManager,
    OnInterfaceInitialized onInterfaceInitialized
) : PanelWindowManager<IHud>(view, panels), IInitializable
{
    /// <summary>Every service that is bound after the HUD finds a loaded game as it initializes.</summary>
    public void Initialize()
    {
        save.Load();
        characteristicsManager.Load();
    }

    public override void Listen()
    {
        view.Listen(onInterfaceInitialized.Fire);
        base.Listen();

        // The window that has just closed may have borrowed the status strip.
        view.Attach(health);
    }
}
