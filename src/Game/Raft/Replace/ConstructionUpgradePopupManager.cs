/*
 * Shows the price of an upgrade against what the container holds, and runs the upgrade once the
 * items suffice. Open must come before OK can be pressed, because it stores the data that OK
 * reads. OK only asks TryRemoveItems; the upgrade itself waits for the OnEnough callback, while
 * close and cancel just go back.
 */
using Driftwake.Crafting.Purchase;

namespace Driftwake.Raft.Replace;

/// <summary>Shows what the next level of a piece looks like and costs.</summary>
public sealed class ConstructionUpgradePopupManager(
    UIConstructionUpgradePopup view,
    OnBack onBack,
    TryRemoveItems removeItems,
    StackContainer container,
    LocalizationManager localization
) : AbstractWindowManager(view), IOpen<ConstructionUpgradePopupManager.Data>, IPopUp
{
    private Data _data = null!;

    public void Open(Data data)
    {
        _data = data;
        var header = localization.Get(data.Construction, "Name", false);
        view.Show(data.CurrentIcon, data.NextIcon, data.Ingredients, container.Count, header.ToUpperInvariant());
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onCancel: onBack.Fire, onOk: OnUpgrade);

    private void OnUpgrade() => removeItems.Fire(new(_data.Ingredients, OnEnough, "Construction.Upgrade"));

    private void OnEnough()
    {
        // The opener's action runs before the popup closes, and it is not reached by close or
        // cancel.
        _data.OnEnough();
        onBack.Fire();
    }

    /// <param name="OnEnough">Upgrades the piece and takes the ingredients.</param>
    public sealed record Data(
        string Construction,
        string CurrentIcon,
        string NextIcon,
        Ingredient[] Ingredients,
        Action OnEnough
    );
}
