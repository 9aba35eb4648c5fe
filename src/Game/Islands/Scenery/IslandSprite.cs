/*
 * Turns the island towards the player as soon as it is enabled and then every two seconds, until
 * disabling it cancels the repeats.
 */
namespace Driftwake.Islands.Scenery;

/// <summary>Keeps a distant island's best side to the player.</summary>
public sealed class IslandSprite : Component
{
    private const float Period = 2;

    protected override void OnEnable()
    {
        FacePlayer();
        InvokeRepeating(FacePlayer, Period, Period);
    }

    protected override void OnDisable() => CancelInvoke();

    private void FacePlayer()
    {
        // A missing player only logs a warning, and the next repeat looks again.
        if (Scene.FindByTag(Tags.Player) is { } player)
            SceneObject.LookAt(player.Position.Flat);
        else
            Log.Warning($"[{nameof(IslandSprite)}]| player == null");
    }
}
