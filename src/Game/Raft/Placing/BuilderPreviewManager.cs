using Brimora.Levels;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Raft.Placing;

/// <summary>Judges the spot that the player aims at, shows the ghost there, and builds when they confirm.</summary>
public sealed partial class BuilderPreviewManager
{
    private const float Nearest = 0.4f;
    private const float Farthest = 4;

    /// <summary>An upper floor keeps this far from a tall thing that reaches up through its storey.</summary>
    private const float HighStructureClearance = 0.25f;

    /// <summary>The headroom ray starts this high, clear of the floor that the piece stands on.</summary>
    private const float HeadroomStart = 0.5f;

    private const string AcceptedIcon = "function_icon_01";
    private const string NoIcon = "icon-empty";

    private readonly Building _building;
    private readonly Builder _builder;
    private readonly Coordinates _coordinates;
    private readonly ReplaceSignals _replaceSignals;
    private Construction? _construction;
    private Vector3 _position;

    /// <summary>The point aimed at, before it was snapped to the grid.</summary>
    private Vector3 _aim;

    private Quaternion _rotation;
    private bool _acceptable;

    /// <summary>The support test allocates, so its answer stands until the question changes.</summary>
    private (Construction? Piece, Location Spot, int Angle, int Revision) _supportAsked;

    private bool _hasSupport;

    public BuilderPreviewManager(
        BuilderPreview view,
        Building building,
        Builder builder,
        ReplaceSignals replaceSignals,
        UnloadLevel unloadLevel,
        Coordinates coordinates
    )
    {
        (View, _building, _builder, _replaceSignals, _coordinates) = (
            view,
            building,
            builder,
            replaceSignals,
            coordinates
        );
        replaceSignals.ResetReplace.ListenUntil(unloadLevel, OnReplaceReset);
        replaceSignals.HighLight.ListenUntil(unloadLevel, OnHighlight);
    }

    public BuilderPreview View { get; }

    /// <summary>
    /// While the ghost is refused, the key of the text that tells the player why: the colour alone leaves them to
    /// guess, and turning the piece mends none of the reasons.
    /// </summary>
    public string? Refusal
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            RefusalChanged?.Invoke(value);
        }
    }

    /// <summary>Heard only when the reason changes, not with every frame that the ghost is judged.</summary>
    public event Action<string?>? RefusalChanged;

    /// <param name="position">The camera's.</param>
    /// <param name="hit">The point aimed at on the building plane.</param>
    /// <param name="icon">Gets the action button's icon.</param>
    /// <param name="isCheck">Gets whether the piece may stand there.</param>
    /// <returns>Whether a ghost is shown, allowed or refused.</returns>
    public bool Show(Vector3 position, Vector3 hit, Construction construction, ref string icon, ref bool isCheck)
    {
        (_construction, _aim, _position) = (construction, hit, _coordinates.ToPosition(hit));
        var location = _coordinates.ToGrid(_position);
        _rotation = _coordinates.Orientation(location);

        var isShown =
            Vector3.Distance(position, _position) is >= Nearest and <= Farthest
            && !(construction.IsInWater && _position.Y > 0);
        Refusal = isShown ? Judge(construction, location, position) : Refusals.OutOfReach;
        _acceptable = isShown && Refusal is null;
        (icon, isCheck) = (_acceptable ? AcceptedIcon : NoIcon, _acceptable);

        if (_acceptable)
            View.Right(construction, _position, _rotation);
        else if (isShown)
            View.Wrong(construction, _position, _rotation);
        else
            View.Hide();
        return isShown;
    }

    /// <summary>Nothing is built at a spot that the player no longer sees.</summary>
    public void Hide() => Hide(null);

    /// <summary>
    /// The aim is on no spot within reach, so no ghost shows and a press would put the piece away: the player is told
    /// where to look instead, and the action button no longer offers to place it, nor the lessons' hand points there.
    /// </summary>
    public void HideOutOfReach(ref string icon, ref bool isCheck)
    {
        (icon, isCheck) = (NoIcon, false);
        Hide(Refusals.OutOfReach);
    }

    private void Hide(string? refusal)
    {
        (_acceptable, Refusal) = (false, refusal);
        View.Hide();
    }

    /// <summary>Builds at the spot that was last shown as allowed, or moves the held piece there.</summary>
    public bool Accept() =>
        _acceptable
        && !IsHeldPieceGone
        && (
            CheckReplaced()
            || _builder.Create(_construction, _construction!.Placement, _position, _rotation) is not null
        );

    /// <returns>Null when the piece may stand there, else the key of the text that says why not.</returns>
    private string? Judge(Construction construction, Location location, Vector3 eye)
    {
        var placement = construction.Placement;
        var isCell = placement is Air.Ground or Air.Center;
        if (isCell && !_coordinates.IsPlatform(location))
            location = CellUnderAim();
        else if (!isCell && !_coordinates.IsWall(location))
            return Refusals.AimAtEdge;
        if (!_building.IsEmpty(_position, placement))
            return Refusals.Taken;
        if (!IsSupported(construction, location))
            return Refusals.Unsupported(construction, location);
        if (location.Z > 0 && Physics.CheckSphere(_position, HighStructureClearance, Layers.HighStructure))
            return Refusals.TallInTheWay;
        if (IsBehindDoor(eye))
            return Refusals.DoorInTheWay;
        if (placement == Air.Center && IsBehindWall(eye))
            return Refusals.WallInTheWay;
        return HasHeadroom(construction) ? null : Refusals.NoHeadroom;
    }

    /// <summary>
    /// Moves a piece that stands in a square onto the square whose floor holds the aimed point. The aim snaps to half a
    /// square, so only the middle quarter of a square snapped onto it, and the rest of it fell between two squares:
    /// refused with the ghost across both, though the crosshair lay plainly inside one. A player who aims inside a square
    /// means that one, and is then told what that square says.
    /// </summary>
    private Location CellUnderAim()
    {
        _position = _coordinates.Floor(_aim) with { Y = _position.Y };
        var cell = _coordinates.ToGrid(_position);
        _rotation = _coordinates.Orientation(cell);
        return cell;
    }

    private bool IsSupported(Construction construction, Location location)
    {
        var question = (construction, location, Angle: Section.AngleOf(_rotation), _building.Revision);
        if (question != _supportAsked)
            (_supportAsked, _hasSupport) = (question, HasSupport(construction, location, question.Angle));
        return _hasSupport;
    }

    private bool HasSupport(Construction construction, Location location, int angle)
    {
        var type = construction.SectionType;
        var isConnected = _building.IsGroundConnected(location, construction.Placement);
        if (construction.IsInWater)
            return isConnected;

        var section = construction.GetSection(location, angle);
        if (location.Z <= 0)
            return isConnected && type != SectionType.Center || _builder.HasSupport(section, type);

        return _builder.HasSupport(section, type == SectionType.Ground ? SectionType.AirGround : type);
    }

    private bool IsBehindDoor(Vector3 eye) =>
        Physics.Raycast(new Ray(eye, _position - eye), out var hit, Vector3.Distance(eye, _position), triggers: false)
        && hit.SceneObject.Name.Contains("Door");

    /// <summary>
    /// The aim meets the floor's plane, not the walls: looked at low, a wall at the corner of a square lets the plane
    /// run on to the square behind it, and a station allowed there would stand out of sight beyond the wall, with only
    /// its marker showing on the wall's face.
    /// </summary>
    private bool IsBehindWall(Vector3 eye) =>
        Physics.Raycast(
            new Ray(eye, _position - eye),
            out _,
            Vector3.Distance(eye, _position),
            Layers.Wall,
            triggers: false
        );

    private bool HasHeadroom(Construction construction)
    {
        if (construction.Kind != Construction.ConstructionKind.HighStructure)
            return true;

        var height = construction.Template(0).Sample.Require<BoxCollider>().Size.Y * construction.Scale;
        return !Physics.Raycast(
            new Ray(_position + Vector3.Up * HeadroomStart, Vector3.Up),
            out _,
            height - HeadroomStart,
            Layers.Foundation
        );
    }
}
