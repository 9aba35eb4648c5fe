using Driftwake.Hud.Controls;
using Driftwake.Islands.Data;

namespace Driftwake.Islands.Rowing;

/// <param name="Need">The first requirement that is not met.</param>
public sealed record DataForRequirementWindow(IslandRequiredModel Requirements, IslandModel Model, Requirement Need);

/// <summary>Lists what it takes to reach an island, and leads to the crafting of what is missing.</summary>
public sealed class RequestManager(
    IslandConditionsView view,
    OnBack onBack,
    ItemDatabase items,
    LocalizationManager texts,
    HudControlsManager controls
) : AbstractWindowManager(view), IPopUp, IOpen<DataForRequirementWindow>
{
    private Requirement _need = null!;

    public void Open(DataForRequirementWindow data)
    {
        _need = data.Need;
        view.SetIsland(data.Model.IslandType);
        view.SetCells(
            data.Requirements.Requirements.Select(each => new IslandConditionCell(
                items.Get(each.Uid).Icon,
                texts.Get(each.Uid, "Name"),
                each.Count
            ))
        );
    }

    public override void Listen() => view.Listen(onBack.Fire, OnOk);

    private void OnOk()
    {
        if (_need.Constructions)
            controls.CraftOpen(_need.Uid);
        else
            Log.Info($"[{nameof(RequestManager)}]\n Item requirement not yet implemented!");
    }
}
