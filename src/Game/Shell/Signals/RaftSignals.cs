namespace Driftwake.Shell.Signals;

/// <summary>The piece to place, then what to do when it is built, cancelled, or found to carry others.</summary>
public sealed class CraftBuilding : Signal<Cell?, Action, Action, Action?>;

/// <summary>Leaves building placement.</summary>
public sealed class ResetBuilding : Signal;

/// <summary>Turns the view to a spot where this construction fits.</summary>
public sealed class FindConstructionPlace : Signal<string>;

public sealed class ConstructionCreate : Signal<string>;

/// <summary>The uids of everything that now stands.</summary>
public sealed class BuildingsChange : Signal<List<string>>;

public sealed class RecipeSelect : Signal<Recipe>;

public sealed class RecipeStudyInProgress : Signal<bool>;

public sealed class StationRecipeReset : Signal;

public sealed class RenewSpawnFloatingItems : Signal;

public sealed class TestSpawnPickable : Signal<string>;
