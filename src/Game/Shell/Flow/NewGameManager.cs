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
        view.Listen(onYes: OnNewGame, onNo: OnClose);
    }

    public void OnClose() => onBack.Fire();

    /// <summary>
    /// Wipes at once; the load that follows ends the scene with its usual save, which writes the cleared raft and the
    /// changed record again. In a sandbox game only the sandbox's raft goes, and the main game stays as it is.
    /// </summary>
    public void OnNewGame()
    {
        if (SaveGameManager.SandboxEnabled)
            builder.Clear();
        else
            Wipe();
        loading.LoadScene(SceneNames.Game);
    }

    public override void Hide(Action? onComplete)
    {
        // Every yes/no question shares this view.
        view.SetNoGreen(false);
        base.Hide(onComplete);
    }

    private void Wipe()
    {
        var player = playerManager.GetPlayerJson()!;
        (player.RespawnType, player.IsDie, player.SavedItems, player.Level) = (RespawnType.NewGame, true, [], 0);
        SelectHook();

        // Everything that writes a record of its own goes before the store is cleared, or that record would outlive it.
        timeOffers.DeleteAllOffers();
        analytics.PlayerRespawn(RespawnType.NewGame);
        analytics.DeleteIslands();
        builder.Clear();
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
