using Driftwake.Crafting.Recipes;

namespace Driftwake.Islands.Rowing;

/// <summary>Sends a player who has no boat to its recipe.</summary>
public sealed class NoBoatWindowManager(
    NoBoatWindow view,
    OnBack onBack,
    LocalizationManager texts,
    WindowsController windows
) : AbstractWindowManager(view), IPopUp, IOpen<string>
{
    /// <summary>The usual key to open it with.</summary>
    public const string TooFar = "NoBoat";

    public void Open(string key) =>
        view.Refresh(texts.Get("Islands", key).ToUpperInvariant(), texts.Get("Buttons.Build"));

    public override void Listen() => view.Listen(onBack.Fire, OnOk);

    private void OnOk()
    {
        onBack.Fire();
        windows.Open<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>(new("Raft", "Boat"));
    }
}
