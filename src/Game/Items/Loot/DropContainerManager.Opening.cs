/*
 * Takes the player from reaching for a container to the window that shows it. Open, called by the
 * pickup signal or a marker click, stores the holder in _forOpen and hands ShowOpening to the
 * auto-move when the player is too far off. ShowOpening puts the opening animation first if the
 * container has one, and OpenContainer then makes the container Current and fires the window for
 * its type. Construct must have run for the signals to be heard.
 */
using Brimora.Levels;
using Driftwake.Items.Backpack;
using Driftwake.Player.Body;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Banners;
using Driftwake.Shop.Boxes;

namespace Driftwake.Items.Loot;

public sealed partial class DropContainerManager
{
    /// <summary>From further off, the player walks up first.</summary>
    private const float Reach = 1.5f;

    private const float TurnSeconds = 0.2f;
    private const int BoxesInTutorial = 3;

    [Inject(Optional = true)]
    private readonly Movement? _movement = null;

    [Inject]
    private readonly Opening _opening = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly AutoMove _autoMove = null!;

    [Inject]
    private readonly ScreenStateChange _screenStateChange = null!;

    [Inject]
    private readonly Transitions _transitions = null!;

    /// <summary>
    /// Carries the holder from Open to ShowOpening and OpenContainer, which run as callbacks
    /// without arguments and so read whichever holder was set last.
    /// </summary>
    private SceneObject _forOpen = null!;
    /// <summary>
    /// While true, Open returns without doing anything; only ResetReplace lowers it again.
    /// </summary>
    private bool _isReplace;
    /// <summary>
    /// Number of the next box to report, from 1; it rests at 4 once three are reported.
    /// </summary>
    private int _currentBoxInTutorial = 1;

    public void Open(DropContainerComponent? component)
    {
        if (!component.Exists())
        {
            Log.Error($"[DropContainerManager] can't open container == null. Container uid = {component}");
            return;
        }
        if (_isReplace)
            return;

        _forOpen = component.SceneObject;
        if (_movement is null)
            Log.Error($"[DropContainerManager] Movement == null !!! Container uid = {component}");

        // Compares squares to spare a root: 2 units away gives 4 > 2.25, so the player walks.
        // Without a Movement the container opens from where the player stands.
        if (
            _movement is not null
            && Vector3.DistanceSquared(_movement.SceneObject.Position, _forOpen.Position) > Reach * Reach
        )
            _autoMove.Fire(_forOpen, Reach, TurnSeconds, ShowOpening);
        else
            ShowOpening();
    }

    /// <summary>Hears these until the scene unloads, and then forgets its containers.</summary>
    private void Construct(
        OnPickupDropContainer onPickup,
        DestroyDropContainer onDestroy,
        ReplaceSignals replace,
        UnloadLevel unload
    )
    {
        unload.ListenUntil(unload, OnUnloadLevel);
        onPickup.ListenUntil(unload, Open);
        onDestroy.ListenUntil(unload, DestroyCurrent);
        replace.InitReplace.ListenUntil(unload, () => _isReplace = true);
        replace.CraftBuilding.ListenUntil(unload, () => _isReplace = true);
        replace.ResetReplace.ListenUntil(unload, () => _isReplace = false);
    }

    private void OnUnloadLevel() => _containers.Clear();

    private void ShowOpening()
    {
        // A holder without a registered container skips the animation too, and OpenContainer then
        // returns.
        if (_containers.GetValueOrDefault(_forOpen) is { IsOpenAnimation: true })
            _opening.Run(OpenContainer);
        else
            OpenContainer();
    }

    private void OpenContainer()
    {
        // Looked up only now, since the container may have been removed during the walk or the
        // animation.
        if (!_containers.TryGetValue(_forOpen, out var container))
            return;

        // Set before any window is fired, because the loot panel reads Current when it is
        // attached.
        Current = container;
        _screenStateChange.Fire(ScreenState.Backpack);
        ReportToTutorial(container.TypeDropContainers);
        switch (container.TypeDropContainers)
        {
            case TypeDropContainers.Close:
                _transitions.Backpack.Fire("DropContainerClosed");
                break;
            case TypeDropContainers.Close2:
                _transitions.ArmyBox.Fire();
                break;
            case TypeDropContainers.Main:
                _transitions.MainBox.Fire(container);
                break;
            // Open, Enemy and the four gift boxes come here. The excluded types are only table
            // rows and have no window.
            case not (
                TypeDropContainers.Support_Item
                or TypeDropContainers.FishingTrophies
                or TypeDropContainers.SuperBox
            ):
                _transitions.Backpack.Fire("DropContainer");
                break;
        }
    }

    private void ReportToTutorial(TypeDropContainers type)
    {
        // Three openings send the suffixes 1, 2 and 3; at the fourth the counter is 4 and nothing
        // is sent. A locked chest that was broken open has the type Open by then and counts as
        // well.
        if (type == TypeDropContainers.Open && _currentBoxInTutorial <= BoxesInTutorial)
            _analytics.OnTutorialEvent($"island.drop.collect.{_currentBoxInTutorial++}");
        else if (type == TypeDropContainers.Enemy)
            _analytics.OnTutorialEvent("island.spider.drop.collect");
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
        public readonly OpenSignal<ArmyBoxOpenManager> ArmyBox = windows.Window<ArmyBoxOpenManager>();
        public readonly OpenSignal<MainBoxOpenManager, Container> MainBox = windows.Window<
            MainBoxOpenManager,
            Container
        >();
    }
}
