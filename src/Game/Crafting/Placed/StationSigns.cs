using Driftwake.Crafting.Production;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Placed;

/// <summary>Lets the player see from across the raft that a station is working, or has something to give.</summary>
public sealed class StationSigns(UIStationComponent station, SceneObject? working, SceneObject? ready) : Component
{
    private const float Period = 0.5f;

    private TimedSlots? _slots;
    private float _nextLook;

    protected override void OnAttach() => Show(false, false);

    protected override void Update()
    {
        if (Time.Now < _nextLook || station.Instance is not { } instance)
            return;
        _nextLook = Time.Now + Period;
        if (instance.Kind is StationKinds.Bonfire or StationKinds.Upgradable)
        {
            _slots ??= new(instance);
            Show(_slots.Longest() is not null && !_slots.HasFinished(), _slots.HasFinished());
            return;
        }

        // A closed production has not counted the time since it was last looked at.
        var model = instance.Manufacture;
        var (steps, since) = (model.CalculateSteps(), instance.Entry(EntryKeys.Timestamp).Value);
        var unseen = since == 0 ? 0 : ProductionClock.Now - since;
        Show(
            steps > 0 && unseen < model.Estimaged + model.Duration * (steps - 1),
            steps > 0 && unseen >= model.Estimaged || Array.Exists(model.Output, static cell => !cell.IsEmpty)
        );
    }

    private void Show(bool isWorking, bool isReady)
    {
        working?.IsActive = isWorking;
        ready?.IsActive = isReady;
    }
}
