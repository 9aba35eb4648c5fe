/*
 * Offers the station in view and opens it on a press, using the target that the last Check
 * remembered.
 */
using Brimora.Utils;
using Driftwake.Crafting.Placed;
using Driftwake.Shell.Save;

namespace Driftwake.Player.Activities;

/// <summary>Opens the station in view.</summary>
public sealed class Station(Caster caster, OpenStation openStation) : ContextActivity(priority: 500)
{
    private static readonly Settings Search = new(Layers.Station);

    private UIStationComponent? _current;
    private bool _rests;

    public override bool Check()
    {
        _rests = !_rests;
        // Casts on every second call; in between, and in sandbox mode, the earlier target is only
        // tested for still existing.
        if (!_rests && !SaveGameManager.SandboxEnabled)
            _current = caster.CastDrawn<UIStationComponent>(Search.Distance, Search.RayCastLayer);
        return _current.Exists();
    }

    public override void Act(Item? item)
    {
        if (_current.Exists())
            openStation.Fire(_current);
    }
}
