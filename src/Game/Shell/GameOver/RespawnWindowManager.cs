using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Hud.Days;
using Driftwake.Items.GameOver;
using Driftwake.Player;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;
using Driftwake.Shop.Bank;

namespace Driftwake.Shell.GameOver;

/// <summary>Writes the way back that the player chooses into their record, for the game scene to carry out.</summary>
public sealed class RespawnWindowManager(
    RespawnWindowView view,
    RespawnWindowManager.Transitions transitions,
    StatusesSettings statuses,
    PlayerManager playerManager,
    IDataService dataService,
    LocalizationManager localization,
    DublonSignals dublons,
    AdvertiseShow advertise,
    Loading loading
) : AbstractWindowManager(view), IRootWindow
{
    private PlayerJson Player => playerManager.GetPlayerJson()!;

    public override void Show()
    {
        Player.RespawnType = RespawnType.None;
        var atStake = dataService.GetObject(
            ScoreItemsForGameOver.SAVED_ITEMS_QUANTITY,
            new ScoreItemsForGameOver.ItemsForGameOver()
        );

        foreach (var (index, option) in statuses.RespawnsSettings.Index())
        {
            var panel = view.Panel(index);
            var isVideo = option.Type == RespawnType.Video;
            panel.SetOption(option.Type, option.DublonCost);
            panel.Set(
                option.Hunger,
                option.Thirst,
                hp: $"{option.Health * 100:0.##}% {localization.Get("GameOver.Description7")}",
                inventory: isVideo
                    ? Counted("GameOver.Description6", atStake.InInventory5Cells)
                    : Counted("GameOver.Description4", atStake.InInventory),
                chest: Counted("GameOver.Description5", atStake.InChest)
            );
        }
        base.Show();
    }

    public override void Listen()
    {
        view.SetDublon(Player.Dublon);
        view.Listen(OnButtonClick, OpenBank);
    }

    /// <summary>The reward for a video. No button offers it.</summary>
    public void OnVideo() => OnVideoComplete();

    public void OnVideoComplete() => Next(RespawnType.Video);

    private void OnButtonClick(int index)
    {
        var option = statuses.RespawnsSettings[index];
        if (option.Type == RespawnType.Dublon)
            dublons.DublonSubtract.Fire(option.DublonCost, OnPaid, () => view.Panel(index).Refuse(), "resurrection");
        else if (option.Type == RespawnType.Free)
            OnFree();
    }

    private void OnPaid()
    {
        Choose(RespawnType.Dublon);
        LoadGame();
    }

    private void OnFree()
    {
        var awaitIndex = 0;
        awaitIndex = EventQuestStarter.IsTutorialDone ? 13 : 0;
        dataService.SetInt(SettingsPrefs.GetKey("AwaitIndex"), awaitIndex);
        Next(RespawnType.Free);
    }

    private void Next(RespawnType type)
    {
        Choose(type);
        Hide(LoadGame);
    }

    private void Choose(RespawnType type)
    {
        Unlisten();
        advertise.HideBanner();
        dataService.Delete(DaysManager.SAVE_KEY);
        (Player.RespawnType, Player.IsDie) = (type, true);
        playerManager.SaveData();
        dataService.Save();
    }

    private void LoadGame() => loading.LoadScene(SceneNames.Game);

    private void OpenBank()
    {
        transitions.Bank.Fire("Money");
    }

    private string Counted(string key, int count) =>
        $"{localization.Get(key)} ({count}{localization.Get("Text.Pieces")})";

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BankManager, string> Bank = windows.Window<BankManager, string>();
    }
}
