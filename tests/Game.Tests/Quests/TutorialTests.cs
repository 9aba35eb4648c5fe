using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Tutorial;
using Driver;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Engine.Controls;

namespace Tests.Quests;

public sealed class TutorialTests
{
    private static readonly string[] Lessons = ["Quest1", "Quest2", "Quest2_2", "Quest5", "Quest5_2", "Quest5_3", "Quest7", "Quest8", "Quest9", "Quest10", "Quest12"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_finishes_the_tutorial_by_following_the_hand(bool restarting)
    {
        using var game = Play.AtFirstLaunch().See("UITutorialView/Move").LearnControls();
        var pupil = new Pupil(game);

        foreach (var lesson in Lessons)
        {
            if (restarting)
                game.Wait(0.5f).RestartAndResume().Wait(1);
            pupil.Finish(lesson);
        }

        Assert.True(EventQuestStarter.IsTutorialDone);
        Assert.True(game.Quests.Has("Quest13"));
        Assert.Empty(Scene.FindAll<ColliderBarrier>());
    }

    [Fact]
    public void The_barrier_keeps_a_beginner_on_the_raft()
    {
        using var game = Play.AtFirstLaunch().Hold(Key.S, 1.9f);

        Assert.InRange(game.Body.Position.Z, -0.5f, 0.2f);
    }
}
