using Driftwake.Art.Soldiers;
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Behaviours;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Enemies.Soldiers;

/// <summary>Chases the player while he is in sight, and ends its step whenever he appears or is lost.</summary>
public class SoldierMove(ZombieVision[] visions) : UniversalMove
{
    private CharacterController _character = null!;
    private Animator _animator = null!;
    private Action? _startAttack;
    private float _speed = 2;
    private float _attackDistance;
    private bool _playerInWater;

    protected float Acceleration { get; set; }
    protected bool MovePlayer { get; private set; }

    /// <summary>The attack act has the body.</summary>
    protected bool IsNowAttack { get; private set; }

    /// <summary>
    /// Inside the sea's volume. The sea is one trigger slab whose top is height 0 and which meets no contacts at all,
    /// so the body is in it exactly while it is below that height.
    /// </summary>
    protected bool InWater => SceneObject.Position.Y < 0;
    protected bool IsHeld => IsPause || IsNowAttack || IsStop;
    protected bool AreBothInWater => InWater && _playerInWater;

    /// <param name="parameters">Speed, attack distance, and whether the player is in the water.</param>
    public override void Idle(string[] parameters)
    {
        if (IsStop)
            return;

        (_speed, _attackDistance, _playerInWater) = (
            Number(parameters[0]),
            Number(parameters[1]),
            bool.Parse(parameters[2])
        );
        MovePlayer = IsNowAttack = false;
    }

    public override void MoveTo(float acceleration, Action? startAttack)
    {
        if (!IsStop)
            (Acceleration, _startAttack, MovePlayer, IsNowAttack) = (acceleration, startAttack, true, false);
    }

    protected override void Awake() =>
        (_character, _animator) = (SceneObject.Require<CharacterController>(), SceneObject.Require<Animator>());

    protected override void Start() => _character.Settle();

    protected override void Update()
    {
        if (IsHeld)
            return;

        _animator.SetFloat(SoldierClips.Pace, 0);
        if (CheckInWaterStop() || !KeepWatch(out var player))
            return;

        MoveTo(player);
        CheckPlayerNearForAttack(player);
    }

    /// <summary>Gravity takes its share of the speed, so the nearer the point, the slower the approach.</summary>
    protected void MoveTo(Vector3 point)
    {
        var direction = (point - SceneObject.Position + Vector3.Down * Footwork.GRAVITY).Normalized;
        var velocity = direction * _speed * (Acceleration == 0 ? 1 : Acceleration);
        SceneObject.Face(point);
        _character.Stride(velocity * Time.Delta);
        _animator.SetFloat(SoldierClips.Pace, velocity.Flat.Length());
    }

    private bool CheckInWaterStop()
    {
        if (AreBothInWater && MovePlayer)
        {
            MovePlayer = false;
            EndAnimation();
        }
        return AreBothInWater;
    }

    /// <returns>Whether the player is still, or newly, in sight.</returns>
    private bool KeepWatch(out Vector3 player)
    {
        var isSeen = ZombieVision.CheckForPlayer(visions, out player);
        if (isSeen != MovePlayer)
        {
            EndAnimation();
            Log.Info(isSeen ? "стоим. появился игрок" : "движемся. пропал игрок");
            if (isSeen)
                SceneObject.Require<SoundSource>().Play(Sfx.Groan);
        }
        return MovePlayer = isSeen;
    }

    private void CheckPlayerNearForAttack(Vector3 player)
    {
        if (Vector3.Distance(player, SceneObject.Position) >= _attackDistance)
            return;

        IsNowAttack = true;
        _startAttack?.Invoke();
    }
}
