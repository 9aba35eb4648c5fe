using System.Diagnostics.CodeAnalysis;
using Brimora.Utils;
using Driftwake.Art.Sounds;
using Driftwake.Player.Body;
using Driftwake.Raft.Debris;

namespace Driftwake.Player.Activities;

/// <summary>Takes a loose item by hand: the one in view, or one that was clicked, walking up to it if need be.</summary>
public sealed class Pickup(
    Caster caster,
    Movement player,
    PickablesManager pickables,
    AddSpecialItem addSpecialItem,
    GetPickable getPickable,
    AutoMove autoMove
) : ContextActivity(priority: 1000)
{
    private const int ChecksPerCast = 20;
    private const float TurningTime = 0.2f;

    /// <summary>An item that is clicked further off than this is walked up to.</summary>
    private const float Reach = 2;

    private static readonly Settings Search = new(Layers.Item);

    private PickableComponent? _current;
    private int _checks;
    private bool _previousActual;

    /// <summary>Casts only now and then, so the button may offer an item for a moment after it is gone.</summary>
    public override bool Check()
    {
        if (++_checks % ChecksPerCast == 0)
        {
            _current = caster.SphereCast<PickableComponent>(Search.Distance, Search.RayCastLayer);
            _previousActual = IsThere(_current);
        }
        return _previousActual;
    }

    public override void Act(Item? item) => Take(_current);

    public void ActPickup(PickableComponent pickable)
    {
        if (Vector3.Distance(pickable.SceneObject.Position, player.Position) > Reach)
            autoMove.Fire(pickable.SceneObject, Reach, TurningTime, () => Take(pickable));
        else
            Take(pickable);
    }

    /// <summary>What was taken is only switched off, and what hangs on the hook is spoken for.</summary>
    private static bool IsThere([NotNullWhen(true)] PickableComponent? pickable) =>
        pickable is { SceneObject.IsActiveInHierarchy: true, IsPickable: true };

    private void Construct(DoPickup doPickup) => doPickup.Listen(ActPickup);

    private void Take(PickableComponent? pickable)
    {
        _current = null;
        if (!IsThere(pickable))
            return;

        if (pickable.Special)
            addSpecialItem.Fire(pickable.Uid);
        else
            pickables.Take(pickable.Uid, true);
        Sfx.PickUp.Play();
        getPickable.Fire(pickable.SceneObject.Id);
        pickable.Destroy();
    }
}
