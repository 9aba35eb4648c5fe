using Driftwake.Crafting.Recipes;

namespace Driftwake.Islands.Rowing;

/// <summary>Sends a player who has no boat to its recipe.</summary>
public sealed class NoBoatWindowManager(
    NoBoatWindow view,
    OnBack onBack,
    LocalizationManager texts,
    NoBoatWindowManager.Transitions transitions
) : AbstractWindowManager(view), IPopUp, IOpen<string>
{
    /// <summary>The key of the text that says why the boat is wanted.</summary>
    public static readonly string NeedBoat = "NoBoat";

    /// <param name="key">Of a text under "Islands".</param>
    public void Open(string key) =>
        view.Refresh(texts.Get("Islands", key).ToUpperInvariant(), texts.Get("Buttons.Build"));

    public override void Listen() => view.Listen(onBack.Fire, OnOk);

    private void OnOk()
    {
        onBack.Fire();
        transitions.Crafting.Fire(new("Raft", "Boat"));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue> Crafting =
            windows.Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>();
    }
}
