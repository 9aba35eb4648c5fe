using Driftwake.Art.Sounds;
using Driftwake.Art.Wildlife;
using Driftwake.Player.Combat;
using Driftwake.Raft.Ambience;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Enemies.Shark;

internal static class SharkBody
{
    /// <summary>
    /// How long a bite at the raft lasts before the piece goes. A person has to see the warning, find the shark under
    /// the raft's edge, take a tool and land the blows that make it give up (a fifth of its health), all within it.
    /// </summary>
    private const float BiteSeconds = 30;

    public static SceneObject Build()
    {
        var body = SharkModels.Shark.Build();
        body.Add(new Animator(SharkClips.Graph));
        body.Add<SoundSource>();
        body.Add(new BoxCollider { Center = new(0, 0.25f, -0.3f), Size = new(0.9f, 1.2f, 3) });
        body.Add(new FlinchingView { Marker = MarkersOver(body), GetDeathSound = Sfx.SharkDeath });
        body.Add(new Waypoints(radius: 8));
        body.Add(new SharkMove(normalDeep: 0.42f));
        body.Add(new SharkAttack(timeForAttack: BiteSeconds));
        return body;
    }

    /// <summary>The anchor rolls under with the carcass, so the loot marker has far to rise.</summary>
    private static DamageView.MarkerSettings MarkersOver(SceneObject body) =>
        new()
        {
            view = body.AddChild("View", new(0, 0.7f, 0.2f)),
            minDelta = 0.6f,
            maxDelta = 0.7f,
            pickupMarkerRiseUnderCorpse = 3,
        };
}
