using Driver.Shell;

namespace Driver.Quests;

public static class LessonVerbs
{
    extension(Play)
    {
        /// <summary>
        /// A new game played by pointer and keys through every lesson, on the default seed, so that the same save
        /// comes of it each time: where the hours after the lessons begin.
        /// </summary>
        public static Play AfterTheLessons()
        {
            var game = Play.Launch().Resume().LearnControls();
            new Pupil(game).FinishThrough(Pupil.Lessons[^1]);
            return game.Idle(5);
        }
    }

    extension(Play game)
    {
        /// <summary>
        /// Plays a new game's lessons from the first to <paramref name="last"/>, both included, by pointer and keys: a
        /// save to go on from by hand in the middle of the lessons.
        /// </summary>
        public Play LessonsThrough(string last)
        {
            new Pupil(game).FinishThrough(last);
            return game;
        }
    }
}
