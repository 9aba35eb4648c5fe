/*
 * Runs the shark's bites on timers that hold the moment a bite ends, with null meaning that none
 * is under way. MeleeAttack sets the timer for the raft or for the player, Update checks both on
 * each frame, and Report(Done) tells that a bite, or the wait for the next attack, is over. Pause
 * holds the tweens of the whole body, and so SharkMove's swimming too, and Resume moves the bite
 * ends on by the time that was lost.
 */
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Steps;
using Driftwake.Player.Body;
using Driftwake.Shell.Options;
using Engine.Audio;

namespace Driftwake.Enemies.Shark;

/// <summary>The shark's jaws: the long gnawing at the raft, and the snap at a swimmer.</summary>
/// <param name="timeForAttack">Seconds that the player has to drive it off the raft.</param>
public sealed class SharkAttack(float timeForAttack) : EnemyAct, IEnemyAttack
{
    public const string OnRaft = "normal";
    public const string OnPlayer = "player";

    private const float SecondsBetweenJolts = 4;

    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly Damage _damage = null!;

    [Inject]
    private readonly DamageWithPosition _damageWithPosition = null!;

    [Inject]
    private readonly MovementController _player = null!;

    [Inject]
    private readonly Movement _playerBody = null!;

    private float? _raftBiteEnd;
    private float? _playerBiteEnd;
    private float? _timerForNextAttack;
    private float? _pauseTime;
    private float _vibrateTime;
    private int _damageToPlayer;

    /// <summary>How long a bite at the raft lasts before its piece goes.</summary>
    public float BiteSeconds => timeForAttack;

    private Animator Animator => field ??= SceneObject.Require<Animator>();
    private SoundSource Audio => field ??= SceneObject.Require<SoundSource>();

    /// <param name="parameters"><see cref="OnRaft"/>; or <see cref="OnPlayer"/>, the damage and the bites a second.</param>
    public void MeleeAttack(string[] parameters)
    {
        if (parameters is [OnRaft, ..])
        {
            (_playerBiteEnd, _raftBiteEnd) = (null, Time.Now + timeForAttack);
            ShakeCamera(true);
            Audio.Loop(Sfx.SharkGnaw);
        }
        else if (parameters is [OnPlayer, var damage, var rate])
            (_damageToPlayer, _playerBiteEnd) = ((int)Number(damage), Time.Now + 1 / Number(rate));
        // Parameters that fit neither pattern start no bite, yet the animation still plays.
        // SharkMove.Idle clears the flag.
        Animator.SetBool("Attack", true);
    }

    public void StartTimerForNextAttack() => _timerForNextAttack = Time.Now + 1;

    public void Stop()
    {
        (_raftBiteEnd, _playerBiteEnd) = (null, null);
        ShakeCamera(false);
        Audio.StopLoop();
    }

    public void Pause()
    {
        // A second Pause must not overwrite the first one's moment, or Resume would give back too
        // little time.
        if (_pauseTime is not null || !IsAlive)
            return;

        // Ended before the pause takes hold: the end starts the shark's next step, whose moves the pause must hold too.
        if (_raftBiteEnd is not null && _player.IsOnIsland())
            TearOff();
        SceneObject.PauseTweens();
        Audio.Pause();
        ShakeCamera(false);
        (Animator.Speed, _pauseTime) = (0, Time.Now);
    }

    public void Resume()
    {
        if (_pauseTime is not { } since || !IsAlive)
            return;

        SceneObject.PlayTweens();
        Audio.Resume();
        (Animator.Speed, _pauseTime) = (1, null);
        // Adding to null leaves null, so only a running bite is moved. One due at 40, paused at 15
        // and resumed at 25, now ends at 50 and still has its 25 seconds.
        _raftBiteEnd += Time.Now - since;
        _playerBiteEnd += Time.Now - since;
        if (_raftBiteEnd is not null)
            ShakeCamera(true);
    }

    protected override void Update()
    {
        if (_pauseTime is not null)
            return;

        if (_raftBiteEnd is not null)
            Gnaw();
        if (_playerBiteEnd is not null)
            BitePlayer();
        // An unset timer compares as false. One that runs out during a bite at the player or an
        // island visit is kept, and reports on the first update after.
        if (_timerForNextAttack < Time.Now && _playerBiteEnd is null && !_player.IsOnIsland())
        {
            _timerForNextAttack = null;
            Report(TypeEndAction.Done);
        }
    }

    private void Gnaw()
    {
        if (_raftBiteEnd < Time.Now)
            TearOff();
        else if (_vibrateTime < Time.Now)
        {
            var isFelt = !_player.IsOnIsland();
            if (isFelt)
                _settings.HandleVibration();
            ShakeCamera(isFelt);
            _vibrateTime = Time.Now + SecondsBetweenJolts;
        }
    }

    private void TearOff()
    {
        // Cleared before the report, since the step that follows may set a new bite, which a later
        // clearing would wipe out.
        _raftBiteEnd = null;
        Audio.PlayOneShot(Sfx.Break);
        Report(TypeEndAction.Done);
    }

    private void BitePlayer()
    {
        // The damage lands on the first update and is zeroed so that it lands once; the bite then
        // only waits out its time, half a second at a rate of 2. Damage below 1 was cut to 0, and
        // fires nothing.
        if (_damageToPlayer != 0)
        {
            (var damage, _damageToPlayer) = (_damageToPlayer, 0);
            Audio.PlayOneShot(Sfx.SharkBite);
            _damage.Fire(ManagerEnemyShark.Kind, damage);
            _damageWithPosition.Fire(ManagerEnemyShark.Kind, damage, SceneObject.Position);
        }
        else if (Time.Now > _playerBiteEnd)
        {
            _playerBiteEnd = null;
            Report(TypeEndAction.Done);
        }
    }

    private void ShakeCamera(bool shake) => _playerBody.SceneObject.Require<Animator>().SetBool("Shaking", shake);
}
