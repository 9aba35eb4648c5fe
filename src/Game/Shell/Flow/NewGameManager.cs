using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Player;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;
using Driftwake.Shop.TimeOffers;

namespace Driftwake.Shell.Flow;

/// <summary>Wipes the saved game and starts over. The player keeps their name and their money.</summary>
public sealed class NewGameManager(
    YesNoPopup view,
    OnBack onBack,
    LocalizationManager localization,
    IDataService dataService,
    PlayerManager playerManager,
    StackContainer belt,
    ICharacteristicManager characteristics,
    EffectsManager effects,
    GameplayAnalytics analytics,
    Builder builder,
    StartIngridients kit,
    TimeOffersManager timeOffers,
    QuestManager quests,
    QuestsNewManager questList,
    EventQuestStarter eventQuests,
    Loading loading
) : AbstractWindowManager(view)
{
    private const int NoMoney = -1;

    private static readonly PerRun<int> Inherited = new(() => NoMoney);

    /// <summary>The balance for a new game that finds no stored record, if it was above the start kit's; else -1.</summary>
    public static int Money
    {
        get => Inherited.Value;
        private set => Inherited.Value = value;
    }

    /// <summary>Hands <see cref="Money"/> out once.</summary>
    public static int? TakeMoney()
    {
        (var money, Money) = (Money, NoMoney);
        return money == NoMoney ? null : money;
    }

    public override void Listen()
    {
        view.Refresh(localization.Get("Popups.NewGame"), localization.Get("Popups.Alert.Attention"));
        view.SetGrayButtons(true);
        view.SetNoGreen(true);
        view.Listen(onYes: () => loading.LoadScene(SceneNames.Game, beforeLeaving: Wipe), onNo: onBack.Fire);
    }

    public override void Hide(Action? onComplete)
    {
        // Every yes/no question shares this view.
        view.SetNoGreen(false);
        base.Hide(onComplete);
    }

    private void Wipe()
    {
        builder.Clear();
        if (SaveGameManager.SandboxEnabled)
            return;

        var player = playerManager.GetPlayerJson()!;
        (player.RespawnType, player.IsDie, player.SavedItems, player.Level) = (RespawnType.NewGame, true, [], 0);
        SelectHook();

        analytics.PlayerRespawn(RespawnType.NewGame);
        analytics.DeleteIslands();
        timeOffers.DeleteAllOffers();
        quests.Clear();
        questList.Clear();
        eventQuests.Clear();
        QuestManager.IsNowSuperboxQuestActive = null;

        if (player.Dublon > kit.StartDublons)
            Money = player.Dublon;
        dataService.Clear();
        characteristics.New();
        effects.ClearAll();
        playerManager.Save();
        dataService.SetInt(SettingsPrefs.GetKey("AwaitIndex"), 0);
        dataService.Save();
    }

    private void SelectHook()
    {
        if (belt.Contains("Hook"))
            belt.Select(new("Hook"));
        else
            Log.Error("Крюка нету..");
    }
}
