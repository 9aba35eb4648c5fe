using Driftwake.Art;
using Driftwake.Art.Sounds;
using Driftwake.Player.Body;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Analytics;
using Engine.Audio;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Player.Arms;

/// <summary>The thrown hook and its rope. On the water it catches whatever floats near it, all the way back.</summary>
public sealed class HookDrawer(
    AddSpecialItem addSpecialItem,
    EventMessage eventMessage,
    MovementController movement,
    GameplayAnalytics analytics
) : Tackle(new Line { Width = 0.016f, Color = Palette.Rope }, Gravity, StoppedBy)
{
    private const float Speed = 15;
    private const float Gravity = 10;
    private const float Loft = 0.25f;
    private const float ReelSpeed = Speed / 3;
    private const float ChargeSeconds = 0.1f;
    private const float CatchRadius = 1;
    private const float GatherSeconds = 0.4f;

    /// <summary>Larger than life, or it would be a speck where it lands.</summary>
    private const float ThrownScale = 1.7f;

    private static readonly LayerMask StoppedBy =
        Layers.Water
        | Layers.Item
        | Layers.Default
        | Layers.Foundation
        | Layers.Wall
        | Layers.Barricade
        | Layers.Station
        | Layers.Island;

    private readonly MeshRenderer _look = new();
    private readonly SoundSource _reel = new() { IsSpatial = false };
    private readonly List<PickableComponent> _pickable = [];
    private readonly List<Collider> _nearby = [];
    private Action<double>? _onCollide;
    private Action? _onMiss;
    private HookState _state;
    private float _pressTime;
    private float _force;
    private float _startDistance;
    private bool _pull;
    private int _tutorialThatches;

    private enum HookState
    {
        None,
        Drop,
        Pull,
    }

    /// <summary>A factor on the forward speed of the next throw only.</summary>
    public float DropSpeed { get; set; } = 1;

    protected override float Slack => _pull ? 0.3f : 1;

    private float Distance => (SceneObject.Position - Player.Head.Position).Flat.Length();

    /// <param name="onCollide">Gets the distance at which the hook met the water or something on it.</param>
    public void Listen(Action<double> onCollide, Action onMiss) => (_onCollide, _onMiss) = (onCollide, onMiss);

    public void Unlisten() => (_onCollide, _onMiss) = (null, null);

    /// <summary>Goes one step on: begins the charge, then marks the distance to reel in, then starts reeling.</summary>
    public void PressStart()
    {
        if (_state == HookState.None)
        {
            _look.Mesh = Arms.Current?.GetInChildren<MeshRenderer>()?.Mesh ?? _look.Mesh;
            (_state, _pressTime) = (HookState.Drop, Time.Now);
        }
        else if (_state == HookState.Drop)
            (_state, _startDistance) = (HookState.Pull, Distance);
        else
        {
            _pull = true;
            _reel.Loop(Sfx.HookReel);
        }
    }

    /// <summary>The share of the charge, or the share of the way that is left to reel in.</summary>
    public float Press() =>
        _force = _state switch
        {
            HookState.Drop => Scalar.Clamp01((Time.Now - _pressTime) / ChargeSeconds),
            HookState.Pull when _startDistance > 0 => Distance / _startDistance,
            _ => 0,
        };

    /// <summary>Throws so far. One that meets the raft at once is out for less than a frame, and counts all the same.</summary>
    public int Throws { get; private set; }

    public void Drop()
    {
        Throws++;
        Launch(
            Arms.SceneObject.GetInChildren<HandTag>()!.SceneObject,
            new Vector3(0, Loft, DropSpeed) * (_force * Speed)
        );
    }

    public void StopPress()
    {
        _pull = false;
        _reel.StopLoop();
    }

    public void HookDefaulState()
    {
        _state = HookState.None;
        StopPress();
    }

    public bool GetStatePress() => IsFlying;

    /// <summary>Letting go of the button changes nothing: one press runs the whole throw.</summary>
    public void Release() { }

    /// <summary>Puts the hook away and empties it.</summary>
    /// <returns>The uids of the catch, but for special items, which are announced here.</returns>
    public string[] Take()
    {
        PickableComponent[] caught = [.. _pickable];
        _pickable.Clear();
        if (caught is [{ Uid: "TutorialThatch" }, ..])
            analytics.OnTutorialEvent($"raft.thatch.collect.{++_tutorialThatches}");
        else if (caught is [{ Uid: "TutorialBox" }, ..])
            analytics.OnTutorialEvent("box.done");

        string[] uids = [.. caught.Where(item => !item.Special).Select(item => item.Uid)];
        foreach (var item in caught)
        {
            if (item.Special)
                addSpecialItem.Fire(item.Uid);
            item.SceneObject.KillTweens();
            item.Destroy();
        }

        Stow();
        _state = HookState.None;
        return uids;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneObject.Add(_reel);

        // Head first and point upward, with the rope at its eye.
        var look = SceneObject.AddChild("Look", new(0, 0.03f, 0.2f));
        (look.LocalRotation, look.LocalScale) = (
            Quaternion.LookRotation(Vector3.Up + Vector3.Left, Vector3.Forward),
            new(ThrownScale)
        );
        look.Add(_look);
    }

    protected override void Land(SceneObject on)
    {
        DropSpeed = 1;
        if (IsAfloat(on))
            _onCollide?.Invoke(Distance);
        else
        {
            _onMiss?.Invoke();
            eventMessage.Fire("HookNotEnoughDistance", EventMessageType.Timer);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (IsFlying || !SceneObject.IsActive)
            return;

        if (!movement.IsOnIsland())
            foreach (
                var collider in Physics.OverlapSphere(SceneObject.Position, CatchRadius, Layers.Item, into: _nearby)
            )
                Catch(collider);
        if (_pull)
            SceneObject.Position = Vector3.MoveTowards(
                SceneObject.Position,
                Player.Head.Position with
                {
                    Y = Player.WaterLevel(),
                },
                ReelSpeed * Time.Delta
            );
    }

    private void Catch(Collider collider)
    {
        var item = collider.SceneObject;
        collider.Enabled = false;
        if (item.Get<PickableComponent>() is not { } pickable)
        {
            Log.Error("не найде Pickup компонент на пойманном объекте " + item.Name);
            return;
        }

        if (item.Get<FloatingItemComponent>() is { } floating)
            (floating.IsFloating, floating.Enabled) = (false, false);
        item.SetParent(SceneObject, keepWorldPose: true);
        item.LocalMoveTo(Vector3.Zero, GatherSeconds);
        pickable.IsPickable = true;
        _pickable.Add(pickable);
        Sfx.HookCatch.Play();
    }
}
