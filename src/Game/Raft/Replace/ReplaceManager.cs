/*
 * Keeps the state of replace mode as an observable condition and moves it on when signals arrive.
 * Picking a piece hides it and hands a matching item to CraftBuilding; from there the piece is
 * placed, removed or upgraded. Each way out passes through ReplaceReset, which shows the piece
 * again if the builder still has it and puts the condition back to None. ReplaceReset answers the
 * reset signal and is also called directly, so it has to bear being run twice.
 */
using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Art.Sounds;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;

namespace Driftwake.Raft.Replace;

/// <summary>Runs replace mode: it hands the picked piece over to be placed anew, or removes or upgrades it.</summary>
public sealed class ReplaceManager(
    ReplaceSignals signals,
    ObserverManager observers,
    CraftBuilding craftBuilding,
    ItemDatabase items,
    Builder builder,
    ReplaceManager.Transitions transitions,
    RemoveItem removeItem,
    EventMessage eventMessage,
    GameplayAnalytics analytics,
    UnloadLevel unloadLevel
) : IInitializable
{
    private const string INIT = "ReplaceBuilding.Init";
    private const string CHOOSE = "ReplaceBuilding.Choose";
    private const string CRAFT = "CraftBuilding.Choose";

    private readonly Observable<ReplaceCondition> _conditionObs = observers.GetObservable<ReplaceCondition>(
        nameof(ReplaceCondition)
    );

    /// <summary>The piece that is held. There is none while a crafted one is being placed.</summary>
    private ConstructionInstance? _construction;

    /// <summary>
    /// True when the builder reports childs for a picked piece. It blocks removal and adds the
    /// Refuse callback to the hand-over; only ReplaceReset clears it.
    /// </summary>
    private bool _hasChilds;

    public ReplaceCondition Condition => _conditionObs.Value;

    public void Initialize()
    {
        // The subscriptions last until the level unloads, so there is no method here that ends
        // them.
        signals.InitReplace.ListenUntil(unloadLevel, ReplaceInit);
        signals.ChooseReplace.ListenUntil(unloadLevel, ReplaceChoose);
        signals.ResetReplace.ListenUntil(unloadLevel, ReplaceReset);
        signals.CraftBuilding.ListenUntil(unloadLevel, CraftBuilding);
        signals.RemoveBuilding.ListenUntil(unloadLevel, RemoveBuilding);
        signals.UpgradeBuilding.ListenUntil(unloadLevel, UpgradeBuilding);
    }

    private void ReplaceInit() => Enter(ReplaceCondition.Init, INIT);

    private void CraftBuilding() => Enter(ReplaceCondition.Choose, CRAFT);

    private void Enter(ReplaceCondition condition, string message)
    {
        // A repeated signal must not report the start of the same step twice.
        if (Condition == condition)
            return;
        eventMessage.Fire(message, EventMessageType.Start);
        _conditionObs.SetValue(condition);
    }

    private void ReplaceChoose(ConstructionInstance instance)
    {
        // While a piece is held, a second pick is ignored. Otherwise it would overwrite the
        // reference to the first piece, which would then stay hidden.
        if (Condition == ReplaceCondition.Choose)
            return;

        _hasChilds |= builder.HasChilds(instance);
        eventMessage.Fire(CHOOSE, EventMessageType.Start);
        if (items.Get(new ThingType(instance.Element)) is not { } item)
            return;

        // The held piece is only made inactive, not removed from the builder, so that a cancelled
        // move can bring it back where it stood.
        craftBuilding.Fire(new Cell(item, 1), End, End, _hasChilds ? () => Refuse("ReplaceBuilding") : null);
        (_construction, instance.SceneObject.IsActive) = (instance, false);
        _conditionObs.SetValue(ReplaceCondition.Choose);
    }

    private void ReplaceReset()
    {
        // This ends the second of two resets, such as the one that follows when ResetAll fires the
        // reset signal after resetting here.
        if (Condition == ReplaceCondition.None)
            return;

        // After a removal the builder no longer finds the Uid, and the piece stays hidden.
        if (_construction is not null && builder.Find(_construction.Uid) is not null)
            _construction.SceneObject.IsActive = true;
        (_construction, _hasChilds) = (null, false);

        // All three are finished without tracking which of them was started.
        foreach (var message in (ReadOnlySpan<string>)[CHOOSE, INIT, CRAFT])
            eventMessage.Fire(message, EventMessageType.Finish);
        // The callbacks do nothing on purpose: the condition is not None yet, so passing End here
        // could start this reset again.
        craftBuilding.Fire(null, static () => { }, static () => { }, null);
        _conditionObs.SetValue(ReplaceCondition.None);
    }

    private void End() => signals.ResetReplace.Fire();

    /// <summary>Ends the mode here first, and then for everyone else.</summary>
    private void ResetAll()
    {
        ReplaceReset();
        End();
    }

    private void Refuse(string alert)
    {
        // The mode is over before the alert opens, whichever of these two calls did the work.
        End();
        ReplaceReset();
        transitions.Alert.Fire(alert);
    }

    private void RemoveBuilding()
    {
        if (_construction is null)
            return;

        // What a station holds would go with it.
        if (_hasChilds || builder.KeepsItems(_construction))
        {
            ResetAll();
            transitions.Alert.Fire("RemoveBuilding");
            return;
        }
        // Removal comes before the reset, or the reset would still find the piece and show it
        // again.
        builder.RemoveObject(_construction.Uid);
        ResetAll();
    }

    private void UpgradeBuilding()
    {
        if (_construction is not { } piece)
            return;

        // The reset clears the field, so the code below works on the local copy. The mode ends
        // even when the piece has no further level.
        ResetAll();
        var upgrades = builder.GetElement(piece.Element)!.Upgrades;
        if (piece.Level >= upgrades.Length)
            return;

        // Levels count from 1 and the array from 0. With three entries, a piece at level 1
        // compares entries 0 and 1, and one at level 3 has already returned above.
        var (current, next) = (upgrades[piece.Level - 1], upgrades[piece.Level]);

        // Sandbox play skips the popup, and with it the check that the player has the ingredients.
        if (SaveGameManager.SandboxEnabled)
            OnEnough(piece, next.Ingredients);
        else
            transitions.Upgrade.Fire(
                new(piece.Element, current.Icon, next.Icon, next.Ingredients, () => OnEnough(piece, next.Ingredients))
            );
    }

    private void OnEnough(ConstructionInstance piece, Ingredient[] price)
    {
        builder.ChangeView(piece.Uid);
        Sfx.Build.Play(piece.Section.Position);
        analytics.OnBuildingUpgrade(piece.Element, piece.Level);
        foreach (var ingredient in price)
            removeItem.Fire(ingredient.Thing.Uid, ingredient.Amount);
        // The mode was already reset before the popup opened, so this only acts if it was entered
        // again in the meantime.
        ReplaceReset();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
        public readonly OpenSignal<ConstructionUpgradePopupManager, ConstructionUpgradePopupManager.Data> Upgrade =
            windows.Window<ConstructionUpgradePopupManager, ConstructionUpgradePopupManager.Data>();
    }
}
