using Brimora.Utils;
using Driftwake.Art.Held;
using Driftwake.Art.Sounds;
using Engine.Collision;

namespace Driftwake.Player.Combat;

/// <summary>A projectile, which stops in the first solid thing that it meets.</summary>
public sealed class Ammo : Component, ITriggerEnter, IContactEnter
{
    public static readonly Template Arrow = new("Arrow", () =>
    {
        var arrow = WeaponShapes.Arrow.Build();
        arrow.Add(
            new SphereCollider
            {
                Center = Vector3.Forward * WeaponShapes.ArrowLength,
                Radius = 0.04f,
                Enabled = false,
            }
        );
        arrow.Add(new RigidBody { Mass = 0.3f, IsKinematic = true });
        arrow.Add<Ammo>();
        return arrow;
    });

    private static readonly LayerMask Thin = Layers.ColliderBarier | Layers.IgnoreRaycast | Layers.Water;

    [Inject]
    private readonly LongrangeHit _longrangeHit = null!;

    private RigidBody _body = null!;

    public void OnTriggerEnter(Collider other) => OnContactEnter(other);

    public void OnContactEnter(Collider other)
    {
        D.Log(other.SceneObject.Name);
        // A stopped arrow lasts until the end of its frame, and a second thing it touches then would be struck again.
        if (_body.IsKinematic || Thin.Contains(other.SceneObject.Layer))
            return;

        _body.IsKinematic = true;
        Sfx.ArrowHit.Play(SceneObject.Position);
        _longrangeHit.Fire(other.SceneObject, SceneObject);
    }

    protected override void Awake() => _body = SceneObject.Require<RigidBody>();

    protected override void Update() => SceneObject.LookAt(SceneObject.Position + _body.Velocity);
}
