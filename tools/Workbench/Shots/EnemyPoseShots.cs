using Driftwake.Art;
using Driftwake.Art.Raiders;
using Driftwake.Art.Wildlife;
using Driftwake.Enemies;
using Driver;
using Engine.Animation;

namespace Workbench.Shots;

/// <summary>Each enemy alone in the studio, held at the middle of each of its clips, and at the end of those that end.</summary>
internal sealed class EnemyPoseShots : IShotList
{
    /// <summary>
    /// Each enemy's template, built once to learn its model and the clips of its animators, so that a new enemy gets its
    /// poses as soon as its template is listed.
    /// </summary>
    private static IEnumerable<(Model Model, IReadOnlyList<Clip> Clips)> Subjects =>
        from template in EnemyTemplates.All
        let body = template.Body()
        select (
            ModelCatalogue.All.First(each => each.Model.Name == body.Name).Model,
            (IReadOnlyList<Clip>)
                [.. body.GetAllInChildren<Animator>(includeInactive: true).SelectMany(animator => animator.Clips)]
        );

    public IEnumerable<Shot> Shots =>
        from subject in Subjects
        from clip in subject.Clips.DistinctBy(clip => clip.Name)
        from moment in Moments(clip)
        select new Shot(
            $"enemy-poses/{subject.Model.Name}-{clip.Name.Replace(' ', '-')}{(moment < 1 ? "" : "-end")}",
            () => Stage(subject.Model, clip, moment)
        )
        {
            Size = new(ModelShots.Pixels),
            SettleSeconds = 0,
        };

    /// <summary>A flinch is shown at its worst; its end is the rest pose again.</summary>
    private static float[] Moments(Clip clip) =>
        clip == DrownedClips.Flinch ? [DrownedClips.FlinchPeak / clip.Length]
        : clip.IsLooping || clip.Length == 0 ? [0.5f]
        : [0.5f, 1];

    private static Play Stage(Model model, Clip clip, float moment) =>
        Play.Alone(scene =>
        {
            var body = scene.Add(model.Build());
            var motion = body.Add(new Animator(new AnimationGraph(clip)) { Speed = 0 });
            motion.Play(clip.Name, moment);
            motion.Advance(0);

            // The dead shark is rolled belly up by its manager, not by a clip.
            if (clip == SharkClips.Limp)
                body.Rotation = Quaternion.Euler(0, 0, 180);

            // Poses lie down, rear up and sink: frame the ball that holds the model whichever way it turns.
            var (center, reach) = (model.Bounds.Center, model.Bounds.Size.Length() / 2);
            ModelShots.AddCameraFraming([
                .. from x in (int[])[-1, 1]
                from y in (int[])[-1, 1]
                from z in (int[])[-1, 1]
                select center + new Vector3(x, y, z) * reach * 0.72f,
            ]);
        });
}
