/*
 * Fills one panel for each respawn option, then turns a click into a stored choice and a scene
 * load. A free choice goes through OnFree and Next, which hide the window before loading, while a
 * paid one waits for the currency signal to call OnPaid and then loads at once. A finished video
 * comes in through OnVideoComplete. All three save the choice with SaveAsDead before the load
 * begins, so that the game scene can find it.
 */
using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Hud.Days;
using Driftwake.Hud.Kit.Buttons;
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
    Loading loading,
    LevelManager levels
) : AbstractWindowManager(view), IRootWindow
{
    /// <summary>
    /// Set by Next as it starts to leave, so that a video ending after that still saves its choice
    /// but starts no second exit.
    /// </summary>
    private bool _noNeedVideoEnd;
    private bool _isSwapped;

    /// <summary>
    /// Asked for anew at each use. The code relies on a player record being there, since a missing
    /// one would throw at the first member used.
    /// </summary>
    private PlayerJson Player => playerManager.GetPlayerJson()!;

    public override void Show()
    {
        view.SetDublon(Player.Dublon);
        // Wipes an earlier choice, so that the record names no way back until one is taken.
        Player.RespawnType = RespawnType.None;
        var atStake = dataService.GetObject(
            ScoreItemsForGameOver.SAVED_ITEMS_QUANTITY,
            new ScoreItemsForGameOver.ItemsForGameOver()
        );

        foreach (var (index, option) in statuses.RespawnsSettings.Index())
        {
            // The option's place in the settings is also its panel's index, and OnButtonClick
            // relies on that to find the option again.
            var panel = view.Panel(index);
            var isVideo = option.Type == RespawnType.Video;
            panel.SetOption(option.Type, option.DublonCost);
            // Rounded: a share such as 0.3 comes out of a float as 30.000002.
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
        // The second and third options trade places, once for the window.
        if (!_isSwapped)
        {
            // This comes after the loop because the panels are made there. Without the flag, a
            // second Show would put the two back where they were.
            view.SwapPanelsPosition(1, 2);
            _isSwapped = true;
        }
        _noNeedVideoEnd = false;
        base.Show();
    }

    public override void Listen()
    {
        view.Listen(OnButtonClick, OpenBank);
    }

    /// <summary>The reward for a video. No button offers it.</summary>
    public void OnVideo() => OnVideoComplete();

    public void OnVideoComplete()
    {
        // A video may end after the window is gone, and then there is neither a button to disable
        // nor a choice to save.
        if (!view.IsAlive)
            return;

        view.DisableButton(ButtonWithCost.CostType.Video);
        SaveAsDead(RespawnType.Video);
        if (!_noNeedVideoEnd)
            Next();
    }

    private void OnButtonClick(int index)
    {
        // The statistics window reads this key with a default of 1 and takes one off, so a deleted
        // count reads there as 0 days.
        dataService.Delete(DaysManager.SAVE_KEY);
        var option = statuses.RespawnsSettings[index];
        if (option.Type == RespawnType.Dublon)
            dublons.DublonSubtract.Fire(
                option.DublonCost,
                OnPaid,
                () => view.BlockedButton(ButtonWithCost.CostType.Dublon),
                "resurrection"
            );
        else if (option.Type == RespawnType.Free)
            OnFree();
    }

    /// <summary>Paid for: straight into the game, without waiting for the window to go.</summary>
    /// <remarks>The other buttons go deaf as well: a free way back clicked while the game loads would undo the paid one.</remarks>
    private void OnPaid()
    {
        view.DisableButton(ButtonWithCost.CostType.Dublon);
        Unlisten();
        advertise.HideBanner();
        SaveAsDead(RespawnType.Dublon);
        levels.LoadScene(SceneNames.Game);
    }

    private void OnFree()
    {
        SaveAsDead(RespawnType.Free);
        // Set after SaveAsDead has already saved, which is why another Save follows.
        dataService.SetInt(SettingsPrefs.GetKey("AwaitIndex"), EventQuestStarter.TutorialDone ? 13 : 0);
        dataService.Save();
        Next();
    }

    private void Next()
    {
        // Leaves only from the game-over scene, so a late call cannot load the game over whatever
        // scene has taken its place.
        if (Scene.Active.Name != SceneNames.GameOver)
            return;

        _noNeedVideoEnd = true;
        Unlisten();
        advertise.HideBanner();
        // The load is handed over as the completion of the hiding, so it waits for the window,
        // unlike the paid way.
        Hide(() => loading.LoadScene(SceneNames.Game));
    }

    private void SaveAsDead(RespawnType type)
    {
        (Player.RespawnType, Player.IsDie) = (type, true);
        playerManager.SaveData();
        dataService.Save();
    }

    private void OpenBank()
    {
        transitions.Bank.Fire("Money");
    }

    /// <summary>
    /// With the text "Lost", a count of 3 and the unit "pcs", this gives "Lost (3pcs)".
    /// </summary>
    private string Counted(string key, int count) =>
        $"{localization.Get(key)} ({count}{localization.Get("Text.Pieces")})";

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BankManager, string> Bank = windows.Window<BankManager, string>();
    }
}
