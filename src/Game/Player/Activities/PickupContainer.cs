using Brimora.Utils;
using Driftwake.Items.Loot;

namespace Driftwake.Player.Activities;

/// <summary>Opens the loot container in view.</summary>
public sealed class PickupContainer(Caster caster, OnPickupDropContainer onPickup) : ContextActivity(priority: 598)
{
    private static readonly Settings Search = new(
        Layers.DropContainer | Layers.Station | Layers.Enemy | Layers.Default
    );

    private DropContainerComponent? _current;

    /// <summary>A live enemy carries its container too, switched off.</summary>
    public override bool Check() =>
        (_current = caster.Cast<DropContainerComponent>(Search.Distance, Search.RayCastLayer)) is { Enabled: true };

    public override void Act(Item? item)
    {
        if (_current.Exists())
            onPickup.Fire(_current);
    }
}
