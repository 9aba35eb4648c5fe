using Brimora.Utils;
using Driftwake.Islands;
using Driftwake.Player.Body;

namespace Driftwake.Player.Activities;

/// <summary>Sets out for the island in view.</summary>
public sealed class Island(Movement player, MovementController movement, Situation situation, Caster caster)
    : ContextActivity(priority: 450, "function_icon_09")
{
    /// <summary>How far the islands lie from the middle of the world.</summary>
    private const float Horizon = 400;

    [Inject]
    private readonly Lazy<IslandsGenerator> _islands = null!;

    /// <summary>The reach of the look is measured anew once in this many checks and one more.</summary>
    private const int PASS_STEPS = 4;

    /// <summary>The barrier of the island hit last.</summary>
    private SceneObject? _barrier;
    private int _numStep;
    private float _distance;

    public override bool Check()
    {
        if (movement.IsOnIsland() || situation.IsSharkAttack)
            return false;

        if (++_numStep > PASS_STEPS)
            (_numStep, _distance) = (0, player.Position.Length() + Horizon);
        return (_barrier = caster.Cast<SceneObject>(_distance, Layers.IslandBarier)) is not null;
    }

    public override void Act(Item? item)
    {
        _islands.Value.StartIsland(_barrier!.Parent!.Position);
    }
}
