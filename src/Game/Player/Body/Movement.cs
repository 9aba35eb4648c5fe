/*
 * Moves the player's capsule and answers where it stands, whether it swims and whether a ladder is
 * in use. Construct subscribes to the events that hurt the player, turn the view and change the
 * capsule's height. Ladders report themselves through EnterLadder and ExitLadder, while the water
 * object found in Awake gives the level for swimming.
 */
using Brimora.Observables;
using Driftwake.Art.Sounds;
using Driftwake.Islands;
using Driftwake.Shell.Channel;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Player.Body;

/// <summary>The player's body. Its origin is the middle of its capsule, and its first child holds the camera.</summary>
public sealed partial class Movement : Component
{
    /// <summary>The observable that tells where on the sea map the player is.</summary>
    public const string PlayerPosition = "PlayerPosition";

    public const float RaftHeight = 1.2f;
    public const float IslandHeight = 1.6f;

    private const float ProbeRadius = 0.25f;
    private const float ProbeRange = 10;
    /// <summary>
    /// Measured to either side of forward, so only the 60 degrees straight behind the player rule
    /// the ladder out.
    /// </summary>
    private const float LadderFacing = 150;
    private const int SilentDamage = 2;

    private readonly CharacterController _controller = new()
    {
        Radius = 0.3f,
        Height = RaftHeight,
        StepOffset = 0.35f,
        SlopeLimit = 50,
    };
    private readonly SoundSource _audio = new() { IsSpatial = false };
    private SceneObject? _ladder;
    private SceneObject? _water;

    public Vector3 Position => SceneObject.Position;
    /// <summary>
    /// Half the capsule plus its skin below the middle: 0.6 on the raft and 0.8 on an island,
    /// before the skin.
    /// </summary>
    public Vector3 Feet => Position + Vector3.Down * (_controller.Height / 2 + _controller.SkinWidth);
    public Vector3 Velocity => _controller.Velocity;
    public bool Grounded { get; private set; }

    /// <summary>How far below the raft is; 0 when there is none.</summary>
    public float GroundDistance { get; private set; }

    /// <summary>At a ladder, and not with the back to it.</summary>
    public bool UseLadder =>
        _ladder is not null
        && Vector3.Angle(SceneObject.Forward.Flat, (_ladder.Position - Position).Flat) < LadderFacing;

    /// <param name="velocity">In the body's own frame.</param>
    public void Move(Vector3 velocity) =>
        Grounded = _controller.Move(SceneObject.TransformDirection(velocity) * Time.Delta);

    public void SetPosition(Vector3 position) => _controller.Teleport(position);

    /// <summary>Also measures <see cref="GroundDistance"/>.</summary>
    public bool IsSwimming()
    {
        // GroundDistance is only as fresh as the last call here, and sees foundations within
        // ProbeRange alone.
        Physics.SphereCast(new(Position, Vector3.Down), ProbeRadius, out var hit, ProbeRange, Layers.Foundation);
        GroundDistance = hit.Distance;
        // Position is the capsule's middle, so the player swims once half under.
        return Position.Y <= WaterLevel();
    }

    /// <summary>
    /// Read from the object at each call, so the level follows water that moves; with no water in
    /// the scene it is 0.
    /// </summary>
    public float WaterLevel() => _water?.Position.Y ?? 0;

    /// <summary>
    /// The first ladder is kept until it is left, so an overlapping second one does not replace it.
    /// </summary>
    public void EnterLadder(SceneObject ladder) => _ladder ??= ladder;

    public void ExitLadder(SceneObject ladder)
    {
        // Leaving a ladder that was never taken must not drop the one in use.
        if (_ladder == ladder)
            _ladder = null;
    }

    public void Play(SoundClip clip) => _audio.PlayOneShot(clip);

    protected override void OnAttach()
    {
        SceneObject.Add(_controller);
        SceneObject.Add(_audio);
    }

    protected override void Awake() => _water = Scene.FindByTag(Tags.Water);

    protected override void OnEnable() => Sdk.ReshowInter();

    private void Construct(
        Damage damage,
        TutorialStepDone tutorialStepDone,
        PlayerLookAt lookAt,
        ObserverManager observers
    )
    {
        _tutorialStepDone = tutorialStepDone;
        tutorialStepDone.Listen(OnTutorialStep);
        damage.Listen(OnDamage);
        lookAt.Listen(TurnTo);
        observers.GetObserver<Position>(PlayerPosition).Update += OnPlace;
    }

    private void OnPlace(Position place) =>
        _controller.Height = place == Islands.Position.Island ? IslandHeight : RaftHeight;

    /// <summary>
    /// Damage of 2 or less makes no sound here; 3 is the least that does.
    /// </summary>
    private void OnDamage(string source, int amount)
    {
        if (amount > SilentDamage)
            Play(Sfx.Hurt);
    }
}
