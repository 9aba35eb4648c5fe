/*
 * Carries the seated player toward an island. Swim starts a tween of the boat and sets the water
 * moving, and LateUpdate puts the player back on the seat each frame until Stop, which runs on
 * arrival or when Crossing lands early. The template starts inactive, and Crossing switches it on
 * before rowing.
 */
using Driftwake.Art.Islands;
using Driftwake.Art.Sounds;
using Driftwake.Player.Body;
using Driftwake.Raft.Ambience;
using Engine.Audio;
using Engine.Rendering;

namespace Driftwake.Islands.Rowing;

/// <summary>The boat that carries the player toward an island.</summary>
public sealed class Boat : Component
{
    private const float SeatHeight = 0.75f;
    private const float WaterTravel = 1000;
    private const float WaterSeconds = 180;
    private const float AtOnce = 0.01f;

    public static readonly Template<Boat> Template = new(nameof(Boat), () =>
    {
        var boat = new SceneObject(nameof(Boat)) { IsActive = false };
        boat.AddChild(ShoreModels.Skiff.Build());
        boat.Add(new Foam(new(1.2f, 4)));
        boat.Add(new SoundSource(Sfx.Rowing) { IsSpatial = false });
        boat.Add<Boat>();
        return boat;
    });

    [Inject]
    private readonly MovementController _movement = null!;

    [Inject]
    private readonly PlayerLookAt _lookAt = null!;

    [Inject]
    private readonly Movement _player = null!;

    private bool _isSwimming;

    public void Swim(Vector3 target, Vector3 lookPoint, float seconds)
    {
        _isSwimming = true;
        SetPlayer();
        SceneObject.LookAt(lookPoint);
        // Read after LookAt, since the yaw must be that of the boat already turned to the island.
        _player.Ahead = SceneObject.EulerAngles.Y;
        SceneObject.MoveTo(target, seconds).Ease(Ease.InSine).OnComplete(Stop);
        Scene.Find<WaterMove>()?.Move(SceneObject.Forward * WaterTravel, WaterSeconds);
        _lookAt.Fire(lookPoint, AtOnce);
    }

    public void Stop()
    {
        // Clearing the flag releases the player from the seat; killing the tweens keeps an early
        // stop from letting the boat drift on.
        _isSwimming = false;
        SceneObject.KillTweens();
        Scene.Find<WaterMove>()?.Stop();
    }

    /// <summary>
    /// The swimming flag stays set, so the player remains seated while the boat is held.
    /// </summary>
    public void Pause() => SceneObject.PauseTweens();

    public void Resume() => SceneObject.PlayTweens();

    public void SetPlayer() => _movement.SetPosition(SceneObject.Position + Vector3.Up * SeatHeight);

    protected override void LateUpdate()
    {
        if (_isSwimming)
            SetPlayer();
    }
}
