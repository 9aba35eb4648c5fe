/*
 * Runs one island from its creation to its removal. CreateIsland has to come first, since it sets
 * the model and the scene object that the other methods read, and it schedules CreateMarker, so
 * for a while there is no marker. A click on the marker, or a call from IslandsGenerator, ends in
 * OnIslandClick, which opens the swim window once its checks pass. DestroyIsland undoes the work
 * and clears the model's containers.
 */
using Brimora.Observables;
using Driftwake.Islands.Data;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Visit;
using Driftwake.Islands.Voyage;
using Driftwake.Player.Body;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Markers;
using Driftwake.Raft.Replace;

namespace Driftwake.Islands;

/// <summary>One island: its place on the horizon, its marker, and what a click on either does.</summary>
public sealed partial class IslandManager(
    Action save,
    IslandPrefabs prefabs,
    IslandMarkerData markerData,
    IslandCheckConditions conditions,
    SwimToIslandWindowManager swimWindow,
    JourneyManager journey,
    MovementController movement,
    SpawingObjectsManagerForIsland spawner,
    SpawningResOnIslandManager nodes,
    ListenMarker listenMarker,
    UnlistenMarker unlistenMarker,
    ReplaceSignals replaceSignals,
    ObserverManager observers,
    WindowsController windows
)
{
    private const float MarkerDelay = 6;
    private const float MarkerHeight = 33;

    private const float TutorialArrowSize = 25;

    [Inject]
    private readonly Lazy<QuestManager> _quests = null!;

    private readonly IObserverLite<bool> _useActivity = observers.GetObserver<bool>("UseActivity");
    private IslandModel _model = null!;
    private Marker? _marker;

    public SceneObject Island { get; private set; } = null!;
    public IslandView IslandView { get; private set; } = null!;

    public IslandModel GetModel() => _model;

    public void CreateIsland(IslandModel model, SceneObject parent)
    {
        _model = model;
        var row = prefabs.GetIsland(model.IslandType);
        Island = parent.AddChild(row?.View ?? $"{model.IslandType}", model.Position);
        if (row is not null && prefabs.GetView(row) is { } view)
        {
            IslandView = Island.Add(new IslandView(view.Spawn(Island)));
            IslandView.Initial(prefabs.GetPath(row));
        }
        else
        {
            // The island still stands on the map, only without a picture, so the rest of the sea goes on.
            Log.Error($"[{nameof(IslandManager)}]| can't find IslandGameObject on island {model.Index}");
            IslandView = Island.Add(new IslandView(Island.AddChild("Picture")));
        }
        Island.GetInChildren<BoatView>()?.SceneObject.IsActive = false;
        // The id is taken from the scene object, so a loaded model gets a new one too.
        // DestroyIsland uses it to find the trash and resources to remove.
        model.id = $"Island{Island.Id}";
        // The delay is tied to Island, so an island destroyed early does not get a marker
        // afterwards.
        Tween.RealDelay(MarkerDelay, CreateMarker).For(Island);
    }

    public void OnIslandClick()
    {
        // A click during a replacement ends that mode first and then still goes through the checks
        // below.
        if (ReplaceSignals.IsReplace)
            replaceSignals.ResetReplace.Fire();
        if (_useActivity.Value || movement.IsOnIsland())
            return;
        if (!conditions.CheckRequirements(_model) || !journey.IsIslandAvailable(_model.Index))
            return;
        // The window gets its island, cost and description before it opens, so it does not show
        // those of an earlier island.
        swimWindow.SetIslandManager(this);
        swimWindow.SetParameters(conditions.GetCost(_model.Index));
        swimWindow.SetDescription(_model.GetDescription());
        windows.Open<SwimToIslandWindowManager>();
        Log.Info($"Island index = {_model.Index}");
    }

    public void UpdateMarker()
    {
        // An island that the journey does not list keeps its marker as it is. Before the delay has
        // passed there is no marker to change, and CreateMarker asks the journey itself.
        if (journey.GetAvailableIsland(_model.Index) is { } place)
            _marker?.Hide = !place.Open;
    }

    public void DestroyIsland()
    {
        // The marker is null when the island goes before its delay has run out.
        if (_marker is not null)
            unlistenMarker.Fire(_marker);
        spawner.DestroyTrash(_model.id);
        spawner.DestroyResourcesOnIsland(_model.id);
        Island.KillTweens();
        Island.Destroy();
        prefabs.DisposeIsland(_model.IslandType);
        _model.Containers.Clear();
        spawner.Destroy();
        nodes.Destroy();
    }

    private void CreateMarker()
    {
        const string tutorialUid = "Tutorialisland";
        var isTutorial = _model.Index.IsTutorial;
        if (isTutorial)
            Log.Info("[IslandManager] Create tutorial marker");
        // The tutorial island takes its look from its type alone, without the marker table.
        var look = isTutorial ? new(_model.IslandType) : markerData.GetMarkerData(_model.IslandType);
        var position = Island.Position + Vector3.Up * MarkerHeight;
        _marker = new(
            isTutorial ? tutorialUid : _model.id,
            look.Icon,
            position,
            Color.White,
            Color.White,
            OnIslandClick,
            look.Factor
        )
        {
            MarkerType = Marker.Type.Island,
            SupportUid = isTutorial ? tutorialUid : $"Island_{_model.Index.GetSuffix()}",
            NewRomb = look.Marker,
            Hide = !isTutorial && !journey.IsIslandAvailable(_model.Index),
        };
        // The quests are checked only here, so the arrow depends on what has started by the time
        // the marker is made.
        if (isTutorial && _quests.Value.Started.Any(quest => quest.Uid is "Quest8" or "Quest20_0"))
            (_marker.WithArrow, _marker.ArrowSize, _marker.IsPulse) = (true, TutorialArrowSize, true);
        // Fired last, so that listeners receive the marker with its arrow already set.
        listenMarker.Fire(_marker);
    }
}
