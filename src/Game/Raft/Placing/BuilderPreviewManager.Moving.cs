using Driftwake.Raft.Structure;

namespace Driftwake.Raft.Placing;

// Replace mode: the outline of the piece aimed at, and the piece that is held.
public sealed partial class BuilderPreviewManager
{
    private ConstructionInstance? _replaced;
    private SceneObject? _outlined;

    /// <summary>The player removed it, or an enemy broke it, while it was held.</summary>
    private bool IsHeldPieceGone => _replaced is not null && _builder.Find(_replaced.Uid) is null;

    /// <param name="enable">False takes the outlined piece.</param>
    public void OnHighlight(bool enable, SceneObject? obj)
    {
        if (enable || _outlined is null)
            Outline(obj?.GetInParents<ConstructionInstance>()?.SceneObject ?? obj);
        else
            OnReplaceChoose(obj?.Get<ConstructionInstance>());
    }

    /// <summary>Takes the outlined piece, or else the given one, out of the grid, so that its own slot counts as free.</summary>
    public void OnReplaceChoose(ConstructionInstance? instance)
    {
        var piece = _outlined?.Get<ConstructionInstance>() ?? instance;
        Outline(null);
        if (!piece.Exists() || _replaced is not null)
            return;

        _replaced = piece;
        _replaceSignals.ChooseReplace.Fire(piece);
        _building.Remove(piece.Section);
    }

    /// <summary>
    /// The held piece goes back into the grid exactly when it still stands. Whether a removal that was asked for
    /// happened is read from the builder, not from the request: the builder refuses the raft's last floor, replace mode
    /// keeps a piece that carries others, and the request may be heard only after this reset.
    /// </summary>
    public void OnReplaceReset()
    {
        Outline(null);

        if (_replaced is not null && !IsHeldPieceGone)
            _building.Add(_replaced.Section);
        (_construction, _replaced, _acceptable) = (null, null, false);
    }

    private bool CheckReplaced()
    {
        if (_replaced is not { } piece)
            return false;

        (piece.SceneObject.Position, piece.SceneObject.Rotation) = (_position, _rotation);
        piece.Section.MoveTo(_coordinates.ToGrid(_position), _position, _rotation);
        _building.Add(piece.Section);
        _builder.Replace(piece);
        _replaced = null;
        return true;
    }

    private void Outline(SceneObject? target)
    {
        if (target == _outlined)
            return;

        if (_outlined?.Get<UIBuildingHighlight>() is { } highlight)
        {
            highlight.ReturnMaterials();
            highlight.Destroy();
        }
        _outlined = target;
        if (target is not null)
            (target.Get<UIBuildingHighlight>() ?? target.Add<UIBuildingHighlight>()).SetMaterial(
                View.MaterialForSelect
            );
    }
}
