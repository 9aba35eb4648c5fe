using Brimora.Gui;
using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;

namespace Driftwake.Raft.Debris;

/// <summary>Decides when debris appears, what it is, and in which lane it comes.</summary>
public sealed class PickableSpawner : IInitializable, ILateStepable
{
    private const int AttemptsPerSideSpawn = 3;
    private const int LaneTries = 100;

    // Half the range of the lane curves, as shares of the width.
    private const float AnyLane = 0.5f;
    private const float MiddleLane = 0.1f;

    private const float SideMargin = 2;
    private const float WidestSideOffset = 30;

    private readonly Settings _settings;
    private readonly ItemGenerator _generator;
    private readonly PoolManager _pool;
    private readonly Builder _builder;
    private readonly GameplayAnalytics _analytics;
    private readonly AddSpecialItem _specialTaken;
    private readonly RemoveSpecialItem _specialEnded;
    private readonly Pause _pause;
    private readonly TestSpawnPickable _testSpawn;
    private Action<SceneObject>? _onSpawn;
    private float _next;
    private float _timeDifference;
    private int _pauseForNotMining;

    public PickableSpawner(
        Settings settings,
        ItemGenerator generator,
        PoolManager pool,
        Builder builder,
        GameplayAnalytics analytics,
        Pause pause,
        TestSpawnPickable testSpawn,
        AddSpecialItem specialTaken,
        RemoveSpecialItem specialEnded
    )
    {
        (_settings, _generator, _pool, _builder, _analytics) = (settings, generator, pool, builder, analytics);
        (_specialTaken, _specialEnded, _pause, _testSpawn) = (specialTaken, specialEnded, pause, testSpawn);
        _next = settings.Next();
        generator.Initialize();
        pause.Listen(OnPause);
        testSpawn.Listen(OnTestSpawn);
    }

    public bool IsPaused { get; private set; }

    /// <summary>The schedule and the tables are set as it is made, before the save is read; nothing waits for it.</summary>
    public void Initialize() { }

    /// <summary>Also hears of special pieces taken and ended, for as long as the current listens.</summary>
    public void Listen(Action<SceneObject> onSpawn)
    {
        _onSpawn = onSpawn;
        _specialTaken.Listen(OnSpecial);
        _specialEnded.Listen(OnSpecial);
    }

    /// <summary>Lets go of the current and of every signal, as the scene unloads.</summary>
    public void Unlisten()
    {
        _onSpawn = null;
        _specialTaken.Unlisten(OnSpecial);
        _specialEnded.Unlisten(OnSpecial);
        _testSpawn.Unlisten(OnTestSpawn);
        _pause.Unlisten(OnPause);
    }

    public void LateStep()
    {
        if (_next >= Time.Now)
            return;

        SpawnItem(forMining: true);
        _pauseForNotMining = (_pauseForNotMining + 1) % AttemptsPerSideSpawn;
        if (_pauseForNotMining == 0)
            SpawnItem(forMining: false);
    }

    /// <param name="forMining">False sends the piece past out of reach, as scenery that is not counted.</param>
    public void SpawnItem(bool forMining)
    {
        if (_generator.Get() is not { } source)
            return;
        _analytics.SpawnFloatingItem(source.Uid);
        InstantiateItem(source, forMining);
    }

    /// <param name="desctroyed">Runs when the piece is taken or gone.</param>
    public bool InstantiateItem(IPickable item, bool forMining, Action? desctroyed = null)
    {
        if (Scene.Active.Name != SceneNames.Game)
            return false;

        _next = _settings.Next();
        if (_pool.Get(item.Uid, forMining) is not { } piece)
            return false;

        var pickable = piece.Get<PickableComponent>() ?? piece.Add<PickableComponent>();
        (pickable.Uid, pickable.Special) = (item.Uid, item.Special);
        pickable.OnDestroy += desctroyed;
        pickable.Enable();
        _onSpawn?.Invoke(piece);

        var lane =
            (item.Special ? Lane(_settings.SpecialCurve, MiddleLane, true) : Lane(_settings.Curve, AnyLane, false))
            * _settings.Width;
        piece.LocalPosition = forMining ? Vector3.Right * lane : SidePosition(lane);
        piece.Rotation = Quaternion.Identity;
        return true;
    }

    /// <summary>Debris gets no marker: it is easy enough to see.</summary>
    public void CreateMarker(PickableComponent pickable) { }

    /// <summary>Refused every time, an ordinary lane keeps its last draw and a special one goes anywhere.</summary>
    private static float Lane(Curve acceptance, float reach, bool isSpecial)
    {
        var lane = 0f;
        for (var i = 0; i < LaneTries; i++)
            if (Rng.Chance(acceptance.Evaluate(lane = Rng.Range(-reach, reach))))
                return lane;
        return isSpecial ? Rng.Range(-AnyLane, AnyLane) : lane;
    }

    private Vector3 SidePosition(float lane)
    {
        var raft = _builder.GetRaftLengthByCoordX();
        var side = Rng.Chance(0.5f) ? -1 : 1;
        var distance =
            MathF.Min(raft - SideMargin, WidestSideOffset) + MathF.Abs(lane) + _settings.Width * Rng.Range(1f, 2f);
        return new(side * MathF.Max(distance, raft + SideMargin), 0, _builder.GetRaftLengthByCoordZ() + 1);
    }

    private void OnPause(bool pause)
    {
        IsPaused = pause;
        if (pause)
            _timeDifference = _next - Time.Now;
        else
            _next = Time.Now + _timeDifference;
    }

    /// <summary>
    /// A special piece is drawn and placed like any other, and its lane is its own already: neither its take nor its
    /// end changes the schedule.
    /// </summary>
    private static void OnSpecial(string uid) { }

    private void OnTestSpawn(string uid)
    {
        if (_generator.Get(uid) is { } source)
            InstantiateItem(source, forMining: true);
    }

    [Table("raft/spawner")]
    public sealed class Settings
    {
        /// <summary>The chance that a lane is taken, from -0.5 to 0.5 of the width.</summary>
        public Curve Curve = Curve.EaseInOut(0, 0, 1, 1);

        /// <summary>The same for special pieces, from -0.1 to 0.1.</summary>
        public Curve SpecialCurve = Curve.EaseInOut(0, 0, 1, 1);

        public float Width = 100;

        /// <summary>How many counted pieces a saved game gets in all.</summary>
        public int MaxSpawnObjects = 25;

        // Seconds between attempts.
        public float Min = 4;
        public float Max = 10;

        public float Next() => Time.Now + Rng.Range(Min, Max);
    }
}
