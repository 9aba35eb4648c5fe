using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Player;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;

namespace Driftwake.Shell.Currency;

/// <summary>The daily gift. It initializes after the HUD, which loads the record that it is paid into.</summary>
public sealed class GiveMoneyManager(
    IDataService dataService,
    DublonSignals dublons,
    GiveMoneyManager.Transitions transitions,
    PlayerManager playerManager,
    QuestStepStart questStepStart,
    QuestsDatabase quests,
    UnloadLevel unloadLevel
) : IInitializable
{
    public const int Gift = 20;

    private const string LastGiftKey = "last.day.give.money";
    private const string Alert = "FreeDublonsForSubscription";

    public void Initialize()
    {
        // A dead player only passes through this scene, and would never see the alert.
        if (!SaveGameManager.SandboxEnabled && playerManager.GetPlayerJson() is { IsDie: false })
            GiveMoney();
    }

    public void GiveMoney()
    {
        var now = Time.LocalNow.Ticks;
        var last = dataService.GetLong(LastGiftKey);
        // A gift still ahead was given before the clock was set back: the day counts from now, not from a date that the
        // clock may not reach for years.
        if (last > now)
        {
            dataService.SetLong(LastGiftKey, now);
            dataService.Save();
            return;
        }
        if (now - last < TimeSpan.TicksPerDay)
            return;

        dublons.DublonAdd.Fire(Gift, "premium");
        // On the very first launch the game opens on the lessons of walking and looking: a popup before anything has
        // been seen only stands in their way, so the gift is paid now and told of as the first lesson after them begins.
        if (UITutorialView.IsStart)
            questStepStart.ListenUntil(unloadLevel, TellAtTheFirstLesson);
        else
            transitions.Alert.Fire(Alert);
        dataService.SetLong(LastGiftKey, now);
        dataService.Save();
    }

    private void TellAtTheFirstLesson(string quest, int step)
    {
        if (step != 0 || quests.Get(quest)?.EventStart != UITutorialView.FirstStartKey)
            return;
        questStepStart.Unlisten(TellAtTheFirstLesson);
        transitions.Alert.Fire(Alert);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
