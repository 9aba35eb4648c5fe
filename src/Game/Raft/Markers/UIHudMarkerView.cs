using Brimora.Observables;
using Driftwake.Enemies;
using Driftwake.Hud;
using Driftwake.Hud.Controls;
using Driftwake.Islands;
using Driftwake.Quests.Targets;

namespace Driftwake.Raft.Markers;

/// <summary>Keeps a widget for each marker. A pause hides them all, and a shark's attack all but the enemies'.</summary>
public sealed partial class UIHudMarkerView : AbstractPanel
{
    /// <summary>The tutorial's tree of targets is rebuilt at most once in so many fixed steps.</summary>
    private const int StepsPerInterfaceUpdate = 50;

    private readonly List<UIMarkerPanel> _objects = [];

    [Inject]
    private readonly UiPointer _uiPointer = null!;

    [Inject]
    private readonly UpdateInterfaceTree _updateInterfaceTree = null!;

    [Inject]
    private readonly EnemyModels _enemyModels = null!;

    [Inject]
    private readonly UIHudControlsPanel _controlsPanel = null!;

    [Inject]
    private readonly HudPanelView _hud = null!;

    private IObserverLite<Position> _playerPosition = null!;
    private bool _isPause;
    private bool _isAttack;
    private bool _needUpdateInterface;
    private int _delayUpdateInterface;
    private bool _isUnderControls;

    public void OnCreate(Marker? marker)
    {
        if (marker is null)
            Log.Error($"[{nameof(UIHudMarkerView)}] in OnCreate marker is null");
        else if (IsAlive && PanelOf(marker.Uid) is null)
            _objects.Add(Create(new UIMarkerPanel(marker, IsEnemyMarker(marker))).PutUnder(Root));
    }

    public void OnRemove(Marker marker)
    {
        if (_objects.Find(panel => panel.Marker == marker) is not { } panel)
            return;
        _objects.Remove(panel);
        panel.SceneObject.Destroy();
    }

    public void DisableMarker(string uid)
    {
        if (PanelOf(uid) is { } panel)
            SetShown(panel, false);
    }

    /// <summary>A marker without an icon is never an enemy's, even beside an enemy kind that has none.</summary>
    public bool IsEnemyMarker(Marker marker)
    {
        if (marker.Icon == "")
            return false;
        foreach (var enemy in _enemyModels.GetAll())
            if (enemy.MarkerIcon == marker.Icon)
                return true;
        return false;
    }

    /// <summary>The uid of the marker that a quest last asked for, or "" once it was let go.</summary>
    public string SelectedMarker { get; private set; } = "";

    /// <summary>The uid of the first marker that has this text in its uid, or else nothing.</summary>
    public string FindMarker(string? text) =>
        SelectedMarker = _objects.Find(panel => text is not null && panel.Marker.Uid.Contains(text))?.Marker.Uid ?? "";

    /// <summary>Highlights the marker that a quest leads to, and keeps it on the screen.</summary>
    public void SelectMarker(string? text, bool select)
    {
        if (PanelOf(FindMarker(text)) is not { } panel)
            return;
        panel.Select(select);
        if (!select)
            SelectedMarker = "";
    }

    /// <summary>Once among the controls, it stays there: the HUD attaches its panels again at every show.</summary>
    public override void Attach(SceneObject parent)
    {
        if (_isUnderControls)
            base.Attach();
        else
            base.Attach(parent);
    }

    protected override Widget Build() => new();

    /// <summary>Over the world's click catcher, and under the sticks and the buttons.</summary>
    protected override void Start()
    {
        SceneObject.SetParent(_controlsPanel.SceneObject);
        SceneObject.SiblingIndex = 2;
        _isUnderControls = true;
    }

    protected override void FixedUpdate()
    {
        if (!_needUpdateInterface || ++_delayUpdateInterface < StepsPerInterfaceUpdate)
            return;
        (_needUpdateInterface, _delayUpdateInterface) = (false, 0);
        _updateInterfaceTree.Fire();
    }

    private void Construct(ObserverManager observers, Pause pause, SharkAttacked sharkAttacked)
    {
        _playerPosition = observers.GetObserver<Position>("PlayerPosition");
        pause.Listen(OnPause);
        sharkAttacked.Listen(OnSharkAttacked);
    }

    private void OnPause(bool pause)
    {
        if (_isAttack)
            return;
        _isPause = pause;
        Refresh();
    }

    private void OnSharkAttacked(bool attack)
    {
        _isAttack = attack;
        Log.Info($"SharkAtttack = {attack}");
        Refresh();
    }

    private UIMarkerPanel? PanelOf(string uid) => _objects.Find(panel => panel.Marker.Uid == uid);

    private void SetShown(UIMarkerPanel panel, bool shown)
    {
        _needUpdateInterface |= panel.Root.IsActive != shown;
        panel.Root.IsActive = shown;
    }
}
