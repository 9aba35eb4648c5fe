using Driftwake.Crafting.Records;
using Driftwake.Player.Body;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Activities;

/// <summary>Shows where a crafted or lifted piece would stand, and places one with each press.</summary>
public sealed class Build(
    StackContainer container,
    Constructions constructions,
    BuilderPreviewManager preview,
    HorizontalPlane plane,
    Movement player,
    StatisticsAdd statisticsAdd,
    ResetBuilding resetBuilding,
    PlayerManager playerManager,
    PlayerLookAt lookAt,
    LockInput lockInput,
    Stations stations,
    ReplaceSignals replaceSignals
) : AudioActivity, IActivityNonThing
{
    private const string Tool = "Hammer";
    private const float Reach = 4;
    private const float AdmireSeconds = 0.8f;
    private const float AdmireDip = 0.1f;

    private string _icon = "";
    private Action? _onBuild;
    private Action? _onCancel;
    private Action? _onHasChild;
    private Item? _selected;
    private int _buildCount;
    private bool _isUse;

    public ThingUse Type => ThingUse.NonThing;

    /// <summary>
    /// Above every other use of the button, because below them a station or debris in view took the button from the
    /// piece in hand, and Place opened the station while the ghost, no longer judged, still showed the spot as allowed.
    /// </summary>
    public int Priority => 2000;
    public string Icon => _icon;

    public bool Check() => _isUse;

    public bool IsUse() => _isUse;

    public void Step()
    {
        var eye = player.Head;
        if (_selected is null || constructions.Find(_selected.OnBuild.Element) is not { } construction)
            return;

        var fits = false;
        var isCast = plane.Cast(eye.Position, eye.Rotation, out var hit);
        var isInReach = isCast && (hit - eye.Position).Flat.Length() <= Reach;
        if (isInReach)
            preview.Show(eye.Position, hit, construction, ref _icon, ref fits);

        // The spot behind a station may still take the piece; where it does not, its reason, often the want of a
        // floor or of reach past a tall fish net, was told of a spot that the player did not see. The station's square
        // says what is true of what they look at.
        if (!fits && isCast && plane.StationBefore(hit) is { } station)
            preview.Show(eye.Position, station, construction, ref _icon, ref fits);
        else if (!isInReach)
            preview.HideOutOfReach(ref _icon, ref fits);
    }

    public void Act(Item? item)
    {
        Arms.Draw(Tool);
        Arms.Use(Type, null, Release);
    }

    public void Disable() => Release();

    private void Construct(CraftBuilding craftBuilding, Swimming swimming)
    {
        craftBuilding.Listen(Begin);
        swimming.Listen(isSwimming =>
        {
            if (isSwimming)
                preview.Hide();
        });
    }

    private void Begin(Cell? cell, Action? onBuild, Action? onCancel, Action? onHasChild)
    {
        (_onBuild, _onCancel, _onHasChild) = (onBuild, onCancel, onHasChild);
        (_selected, _buildCount) = cell is { IsEmpty: false, Quantity: > 0 } ? (cell.Thing, cell.Quantity) : (null, 0);
        _isUse = _selected is not null;

        Arms.Disable();
        if (_isUse)
            Arms.Draw(Tool);
        else
            preview.Hide();
    }

    private void Release()
    {
        if (!_isUse)
            return;

        if (_onHasChild is not null)
            _onHasChild();
        else if (preview.Accept())
            OnPlaced();
        else
        {
            container.Deselect();
            resetBuilding.Fire();
            _onCancel?.Invoke();
            End();
        }
    }

    private void OnPlaced()
    {
        _onBuild?.Invoke();
        UpdateAudioData(Tool);
        PlayRandomActionAudio();

        // The callback may have ended the placement.
        if (_selected is not { Uid.Uid: var uid })
            return;

        var isStation = uid == "Bonfire" || stations.List.Any(station => station.Uid == uid);
        if (isStation && !SaveGameManager.SandboxEnabled)
        {
            lockInput.Fire(AdmireSeconds);
            lookAt.Fire(
                preview.View.SceneObject.Position with
                {
                    Y = player.Head.Position.Y - AdmireDip,
                },
                AdmireSeconds
            );
        }

        playerManager.Save();
        if (isStation)
            statisticsAdd.Fire("build.station", 1);
        if (--_buildCount == 0)
            End();
    }

    private void End()
    {
        Arms.Disable();
        _isUse = false;
        replaceSignals.ResetReplace.Fire();
    }
}
