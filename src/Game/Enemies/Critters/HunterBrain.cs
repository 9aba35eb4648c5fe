using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>What both spiders share: they watch for the player, and a hit stops them in their tracks.</summary>
public abstract class HunterBrain : Brain, ILocatorController
{
    private readonly ILocator _locator;

    protected HunterBrain(SceneObject body, EnemyModel model)
        : base(body, model)
    {
        _locator = body.Require<ILocator>();
        _locator.InitializeLocator(this, model.PlayerDetectionRadius);
    }

    public abstract bool Locate { set; }

    public Vector3 LocateTarget
    {
        protected get;
        set => Mover.Point = field = value;
    }

    public override bool Pause
    {
        set => _locator.Pause = base.Pause = value;
    }

    public override bool Damage(float damage)
    {
        Mover.Pause = true;
        return base.Damage(damage);
    }
}
