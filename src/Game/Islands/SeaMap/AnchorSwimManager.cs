/*
 * Shows an anchor's name, fare and travel time, then takes the fare and starts the trip. Open
 * remembers the anchor, which OnClick uses for the fare and OnSwim for the destination. Apart from
 * that, each quest step that starts decides whether the button flashes.
 */
using Driftwake.Islands.Voyage;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Islands.SeaMap;

/// <summary>Tells what the trip to an anchor costs, and sets sail.</summary>
public sealed class AnchorSwimManager(
    AnchorSwimWindow view,
    OnBack onBack,
    LocalizationManager texts,
    GlobalMapManager map,
    Lazy<MapPanelManager> mapPanel,
    AnchorRequired fares,
    ICharacteristicManager characteristics,
    PlayerStatus status
) : AbstractWindowManager(view), IPopUp, IOpen<int>
{
    [Inject]
    private readonly QuestsDatabase _quests = null!;

    [Inject]
    private readonly Lazy<StopTrainingManager> _stopTraining = null!;

    private int _anchor;

    public void Open(int anchor)
    {
        _anchor = anchor;
        SetDescription(anchor);
        var fare = fares.GetRequirements(anchor);
        // The view gets the player's present hunger and thirst beside the fare, so it can set one
        // against the other.
        view.SetCost(fare.Food, fare.Water, status.Hunger.Value, status.Thirst.Value);
        view.SetTime(map.GetAnchorTripTime(anchor));
    }

    public override void Listen() => view.Listen(OnClose, OnClick);

    public void OnClose() => onBack.Fire();

    public void SetDescription(int anchor)
    {
        var name = texts.Get("Region", $"{anchor}.Name");
        // Without a name of its own, anchor 3 is titled with the general anchor text followed by
        // 3.
        view.SetDescriptions(
            LocalizationManager.IsMissing(name) ? $"{texts.Get("MapWindow.Anchor")} {anchor}" : name,
            texts.Get("Region", $"{anchor}.Description")
        );
    }

    [Inject]
    private void FollowQuests(QuestStepStart stepStart) => stepStart.Listen(OnQuestStepStart);

    /// <summary>
    /// This also turns the flash off: an unknown quest, or a step past the end of its list, gives
    /// null, which does not equal Anchor.
    /// </summary>
    private void OnQuestStepStart(string quest, int step) =>
        view.SetFlashButton(
            !_stopTraining.Value.IsStop
                && _quests.Get(quest)?.QuestTypes.ElementAtOrDefault(step)?.Type == Quest.Type.Anchor
        );

    private void OnClick()
    {
        var fare = fares.GetRequirements(_anchor);
        // Both values are checked before either is changed, so a refused trip costs nothing. A
        // value equal to the fare is enough: 20 against a fare of 20 passes.
        if (status.Hunger.Value < fare.Food || status.Thirst.Value < fare.Water)
            return;
        // An increment adds its amount, so the fare goes in negated.
        characteristics.Change(PlayerStatus.HUNGER, new(EffectType.increment, 0, -fare.Food));
        characteristics.Change(PlayerStatus.THIRST, new(EffectType.increment, 0, -fare.Water));
        OnSwim();
    }

    private void OnSwim()
    {
        Log.Info("swim to anchor!!!");
        // The trip starts first, and then the popup and the map behind it close.
        map.MoveToAnchor(_anchor);
        OnClose();
        mapPanel.Value.Close();
    }
}
