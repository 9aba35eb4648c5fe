using Driftwake.Shell.Currency;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Soak;

/// <summary>
/// Where a soak begins: a first launch, a game played through the tutorial, or one arranged some way in by an island,
/// each loaded from its save as the player would load it.
/// </summary>
internal sealed record SoakStart(string Name, Func<Play, Play> Arrange)
{
    public static readonly SoakStart[] All =
    [
        new("new", game => game.Resume()),
        new("tutored", game => Tutored(game.Resume().LearnControls()).RestartAndResume()),
        new("mid", game =>
            game.SetQuestsAside()
                .Resume()
                .WithHouse()
                .WithRegion(1)
                .WithBackpack(("Plank", 20), ("Plastic", 12), ("Rope", 7), ("Nail", 30), ("Fish", 3))
                .WithBelt("Hook", "Axe")
                .Do(game => game.Get<DublonSignals>().DublonAdd.Fire(300, "soak"))
                .Idle(5)
                .RestartAndResume()
        ),
        new("late", game =>
            game.SetQuestsAside()
                .Resume()
                .WithTown(pieces: 400)
                .WithRegion(1)
                .WithRegion(2)
                .WithFullBackpack(("Plank", 20), ("Scrap", 20), ("Rope", 20), ("Nail", 30), ("FishFried", 5))
                .WithBelt("Hook", "Axe", "Spear", "FishingRod")
                .Do(game => game.Get<DublonSignals>().DublonAdd.Fire(5000, "soak"))
                .Idle(5)
                .RestartAndResume()
        ),
    ];

    /// <summary>The tutorial's lessons, as the hand leads a newcomer through them.</summary>
    private static readonly string[] Lessons = Pupil.LessonsThrough("Quest13");

    /// <summary>A game played, with the pointer and keys, through the whole tutorial.</summary>
    private static Play Tutored(Play game)
    {
        var pupil = new Pupil(game);
        foreach (var lesson in Lessons)
            pupil.Finish(lesson);
        return game;
    }
}
