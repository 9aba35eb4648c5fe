/*
 * Fires the experience of a finished quest, then, unless the quest is quiet, shows its rewards in
 * a screen message and plays a sound. Rewards listed before the first SuperBox become lines of
 * that message, while a box is announced by a transition of its own.
 */
using Driftwake.Art.Sounds;
using Driftwake.Hud.Feed;
using Driftwake.Quests.Records;
using Driftwake.Shop.Superbox;

namespace Driftwake.Quests.Lifecycle;

/// <summary>Pays a quest's experience and celebrates it, once its items have been delivered.</summary>
public sealed class QuestRewards(
    AddExpirience addExpirience,
    ScreenMessage message,
    LocalizationManager texts,
    QuestManager.Transitions transitions
)
{
    public void OnDone(Quest quest)
    {
        addExpirience.Fire(quest.Exp);
        if (quest.Quiet)
            return;

        SplashSub[] lines =
        [
            .. from reward in quest.Rewards.TakeWhile(reward => !reward.Thing.Is("SuperBox"))
            select new SplashSub(
                reward.Item.Icon,
                $"+{reward.Amount} {texts.Get(reward.Thing.Uid, "Name")}",
                reward.Item.BackgroundIcon
            ),
        ];
        // Fewer lines than rewards means the list was cut at a box: wood, rope and SuperBox give 2
        // lines for 3 rewards.
        if (lines.Length < quest.Rewards.Count)
            transitions.Superbox.Fire(new(TypeSuperbox.Free));
        message.Fire(new(quest.Icon, texts.Get("QuestDone.Name"), lines));
        Sfx.QuestDone.Play();
    }
}
