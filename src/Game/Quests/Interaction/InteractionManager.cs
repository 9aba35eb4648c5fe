/*
 * Runs the scripted objects through the steps of their rows in the objects table. A component's
 * birth signal registers it and puts up its marker; a click on the marker, or the player's arrival
 * for an EnterArea step, makes it the CurrentObject. Each rule then either completes the step at
 * once or opens a panel that reports back through ObjectTakeItem or ObjectGiveItem. Complete
 * counts the statistic, advances the object and destroys it after its last step. CurrentObject,
 * Items and Have are shared with the panels, so they must be set before a panel opens.
 */
using Driftwake.Items.Backpack;
using Driftwake.Quests.Locks;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Banners;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Interaction;

/// <summary>Marks the objects that are awake, and carries out their steps.</summary>
public sealed class InteractionManager(
    InteractionObjectsModel model,
    ItemDatabase database,
    ListenMarker listenMarker,
    UnlistenMarker unlistenMarker,
    StatisticsInc statistics,
    EventMessage eventMessage,
    WindowsController windows,
    Lazy<Opening> opening,
    StackContainer inventory
)
{
    private static readonly Color MarkerColor = Color.Hex(0xff8e00);

    /// <summary>
    /// Keyed by uid, which Welcome keeps unique among the registered components.
    /// </summary>
    private readonly Dictionary<string, Marker> _markers = [];

    public List<InteractionObjectComponent> MyComponents { get; } = [];

    /// <summary>What the player carries, backpack first, from which the objects' panels take what a step asks for.</summary>
    public StackContainer Inventory => inventory;

    public InteractionObjectComponent CurrentObject { get; private set; } = null!;

    /// <summary>What changes hands in the step under way; in an exchange, what the player gets.</summary>
    public Ingredient[] Items { get; private set; } = [];

    /// <summary>What an exchange asks for.</summary>
    public Ingredient[] Have { get; private set; } = [];

    /// <summary>What an exchange asked for is settled once it has been taken.</summary>
    public void ForgetHave() => Have = [];

    /// <summary>
    /// Null once the object has gone past its last step, despite the type, so a panel that may be
    /// wired late has to check.
    /// </summary>
    public EventsByRules GetCurrentEvent() => StepOf(CurrentObject)!;

    public void ObjectTakeItem() => Complete("Take." + CurrentObject.Uid);

    public void ObjectGiveItem() => Complete("Give." + CurrentObject.Uid);

    public void OnMarkerClick(InteractionObjectComponent component)
    {
        CurrentObject = component;
        switch (StepOf(component))
        {
            // An empty Event means a plain handover of Have: "Plank/3" with no Event opens
            // ItemGiver with three planks in Items. With both filled, Exchange opens, Have being
            // the price and Items what the player gets.
            case { Rule: InteractionRules.Take or InteractionRules.Give } step:
                (Have, Items) = (Parse(step.Have), Parse(step.Event == "" ? step.Have : step.Event));
                OpenPanel(step.Have != "" && step.Event != "" ? "Exchange" : "ItemGiver");
                break;
            case { Rule: InteractionRules.EnterArea }:
                Log.Info($"событие клика по области={InteractionRules.EnterArea}.{component.Uid}");
                Complete($"{InteractionRules.EnterArea}.{component.Uid}");
                break;
            // The step is done as soon as it is clicked. StartDialogManager opens the dialog whose
            // Event equals this key when the statistic is reported to it.
            case { Rule: InteractionRules.Dialog } step:
                Complete($"Interaction.{component.Uid}.{step.Event}");
                break;
            // Nothing is completed here, so the object stays on this step and another click shows
            // the alert again.
            case { Rule: InteractionRules.PopUp } step:
                eventMessage.Fire(step.Event, EventMessageType.Alert);
                break;
            case { Rule: InteractionRules.LongUnlock } step:
                opening.Value.Run(() =>
                {
                    // The lock is named before the window opens, and the step is not completed
                    // here.
                    LongUnlockManager.LockUid = step.Event;
                    windows.Open<BackpackManager, string>("LongUnlock");
                });
                break;
        }
    }

    private void Construct(InteractionSignal signal) => signal.Listen(OnAnnounce);

    private EventsByRules? StepOf(InteractionObjectComponent component) =>
        model.Get(component.Uid).Events.ElementAtOrDefault(component.GetStep());

    private void OpenPanel(string uid) => opening.Value.Run(() => windows.Open<BackpackManager, string>(uid));

    /// <summary>
    /// "Plank/3,Rope" becomes three of Plank and one of Rope, and an empty string an empty array.
    /// An amount that is not a whole number throws.
    /// </summary>
    private Ingredient[] Parse(string list) =>
        [
            .. from entry in list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            let parts = entry.Split('/')
            select new Ingredient(
                parts[0],
                parts is [_, var amount] ? int.Parse(amount, System.Globalization.CultureInfo.InvariantCulture) : 1
            )
            {
                Item = database.Get(parts[0]),
            },
        ];

    /// <summary>
    /// An arrival counts only for a registered object whose current step is EnterArea; in other
    /// steps the player may walk in and out without effect.
    /// </summary>
    private void OnAnnounce(InteractionObjectComponent component, InteractionAction action)
    {
        if (action == InteractionAction.IDestroyed)
            Forget(component);
        else if (action == InteractionAction.IWasBorn)
            Welcome(component, model.Get(component.Uid));
        else if (MyComponents.Contains(component) && StepOf(component)?.Rule == InteractionRules.EnterArea)
        {
            Log.Info($"событие входа в область={InteractionRules.EnterArea}.{component.Uid}");
            CurrentObject = component;
            Complete($"{InteractionRules.EnterArea}.{component.Uid}");
        }
    }

    private void Welcome(InteractionObjectComponent component, InteractionObject row)
    {
        if (row.Events.Count == 0)
            return;

        // Repeats are loaded before the check for duplicates, so an object that is born again
        // starts over from its first step but gets no second marker.
        component.ClearRepeats();
        foreach (var step in row.Events)
            component.AddRepeatsInSteps(step.Repeat);
        if (MyComponents.Exists(other => other.Uid == component.Uid))
            return;

        MyComponents.Add(component);
        // Without a marker the object stays registered, so its EnterArea steps still work.
        if (component.MarkerPosition is not { } place || row.Marker == "")
            return;

        var isPulse =
            row.Uid.StartsWith("Tent", StringComparison.Ordinal)
            || row.Uid.StartsWith("Desk", StringComparison.Ordinal);
        listenMarker.Fire(
            _markers[component.Uid] = new(
                row.Uid,
                row.Marker,
                place.Position,
                row.MarkerDistance,
                Color.White,
                MarkerColor,
                isPulse,
                less: true,
                isAlwaysVisible: true,
                () => OnMarkerClick(component),
                withFinger: false
            )
            {
                SupportUid = row.Uid,
                IsAlwaysSelect = true,
            }
        );
    }

    private void Forget(InteractionObjectComponent component)
    {
        // Removing the component comes first: one that shares a uid but was never registered must
        // not take down the other's marker. A second call for the same component does nothing,
        // which matters because Destroy leads to another IDestroyed.
        if (MyComponents.Remove(component) && _markers.Remove(component.Uid, out var marker))
            unlistenMarker.Fire(marker);
    }

    /// <summary>
    /// Works on CurrentObject, which the caller must have set. With two steps of Repeat 1 and 3,
    /// the first call moves to the second step, the next two leave it there, and the fourth finds
    /// no step left and removes the object.
    /// </summary>
    private void Complete(string key)
    {
        if (key != "")
        {
            Log.Info("statistics inc " + key);
            statistics.Fire(key);
        }
        CurrentObject.IncStep();
        if (StepOf(CurrentObject) is not null)
            return;

        Forget(CurrentObject);
        CurrentObject.Destroy();
    }
}
