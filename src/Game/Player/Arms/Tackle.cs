using Driftwake.Art.Effects;
using Driftwake.Art.Sounds;
using Driftwake.Player.Body;
using Engine.Collision;
using Engine.Particles;
using Engine.Rendering;

namespace Driftwake.Player.Arms;

/// <summary>Something thrown on a line, which flies until it meets the sea or anything solid. It is off until thrown.</summary>
public abstract class Tackle(Line line, float gravity, LayerMask stoppedBy) : Component
{
    private const float SagPerMetre = 0.03f;

    private readonly ParticleEmitter _splash = new(ParticleEffects.Splash);
    private readonly List<RayHit> _hits = [];
    private SceneObject? _anchor;
    private Vector3 _velocity;

    [Inject]
    protected Movement Player { get; private set; } = null!;

    [Inject]
    protected ArmsDrawer Arms { get; private set; } = null!;

    protected bool IsFlying { get; private set; }

    /// <summary>How much the line hangs, from 0 when it is taut to 1.</summary>
    protected virtual float Slack => 1;

    /// <param name="anchor">Where the line starts.</param>
    /// <param name="velocity">In the frame of the player's view.</param>
    protected void Launch(SceneObject anchor, Vector3 velocity)
    {
        (_anchor, _velocity, IsFlying) = (anchor, Player.Head.Rotation * velocity, true);
        (SceneObject.Position, SceneObject.Rotation) = (anchor.Position, Player.Head.Rotation);
        SceneObject.IsActive = true;
    }

    protected void Stow() => SceneObject.IsActive = IsFlying = false;

    protected abstract void Land(SceneObject on);

    protected override void OnAttach()
    {
        SceneObject.Add(line);
        SceneObject.AddChild("Splash").Add(_splash);
    }

    protected override void Awake() => SceneObject.IsActive = IsFlying;

    protected override void Update()
    {
        if (!IsFlying)
            return;

        var step = _velocity * Time.Delta;
        _velocity.Y -= gravity * Time.Delta;
        SceneObject.LookAt(SceneObject.Position + step);
        if (FirstObstacle(step) is not { } hit)
        {
            SceneObject.Position += step;
            return;
        }

        (SceneObject.Position, SceneObject.Rotation, IsFlying) = (hit.Point, Quaternion.LookRotation(step.Flat), false);
        if (IsAfloat(hit.SceneObject))
        {
            _splash.Play();
            Sfx.SplashSmall.Play(Vector3.MoveTowards(Player.Position, hit.Point, Sfx.SplashSmall.Reach));
        }
        Land(hit.SceneObject);
    }

    protected override void LateUpdate()
    {
        (line.From, line.To) = (_anchor!.Position, SceneObject.Position);

        // It hangs, but never so low that it would run under the water.
        var headroom = MathF.Max(0, line.From.Y - line.To.Y) / 4;
        line.Sag = MathF.Min(headroom, Slack * SagPerMetre * Vector3.Distance(line.From, line.To));
    }

    protected static bool IsAfloat(SceneObject thing) => thing.Tag is Tags.Water or Tags.Item;

    /// <summary>
    /// It flies through the triggers of doors, ladders and nets, and through a station's box where nothing of the
    /// station is drawn: thrown past the poles of a rain catcher, it is meant for the water beyond.
    /// </summary>
    private RayHit? FirstObstacle(Vector3 step)
    {
        var (ray, reach) = (new Ray(SceneObject.Position, step), step.Length());
        foreach (var hit in Physics.RaycastAll(ray, reach, stoppedBy, into: _hits))
        {
            if (IsAfloat(hit.SceneObject))
                return hit;
            if (hit.Collider.IsTrigger)
                continue;
            if (hit.SceneObject.Layer != Layers.Station)
                return hit;
            if (DrawnShape.Distance(ray, hit.SceneObject) is var drawn && drawn <= reach)
                return hit with { Point = ray.At(drawn), Distance = drawn };
        }
        return null;
    }
}
