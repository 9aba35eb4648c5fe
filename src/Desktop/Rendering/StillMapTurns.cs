namespace Desktop.Rendering;

/// <summary>A view along the light, and where the camera stood when the map was aimed there.</summary>
internal readonly record struct Aimed(View Light, Vector3 From)
{
    public bool SameAs(Aimed other) => Light.WorldToClip == other.Light.WorldToClip;
}

/// <summary>
/// When the map of what stands still is drawn, and from which view along the light. A new view, from a step of the sun
/// or the map following the camera, is drawn into a second map a slice each frame, while the frames go on with the map
/// and the view they have, and the two swap once it is whole: the shadows lag the sun by a few frames. What changes
/// among the still casters themselves is drawn at once, so that no shadow is missing or left behind.
/// </summary>
internal sealed class StillMapTurns
{
    /// <summary>Metres between the view in use and the one wanted beyond which the frames cannot wait for it.</summary>
    public const float MostLag = 4;

    /// <summary>Radians, likewise: a few of the sun's steps, so that a jump of the clock shows at once.</summary>
    public const float MostTurn = 0.02f;

    private static readonly float LeastAlike = MathF.Cos(MostTurn);

    private Aimed? _inUse;
    private Aimed? _drawn;
    private Aimed? _next;
    private int? _sliceFrom;

    /// <summary>The view the frame's shadows are drawn and looked up in.</summary>
    public Aimed InUse => _inUse!.Value;

    /// <summary>The view the second map is being drawn from, until it is whole.</summary>
    public Aimed? Next => _sliceFrom is null ? null : _next;

    /// <summary>Starts a frame; true when the second map has just come into use.</summary>
    public bool Start(Aimed wanted)
    {
        var swapped = _next is not null && _sliceFrom is null;
        if (swapped)
            (_inUse, _drawn, _next) = (_next, _next, null);

        if (_inUse is not { } inUse || TooFar(inUse.Light, wanted.Light))
            (_inUse, _next, _sliceFrom) = (wanted, null, null);
        else if (_next is null && !wanted.SameAs(inUse))
            (_next, _sliceFrom) = (wanted, 0);
        return swapped;
    }

    /// <summary>Whether the map in use is to be drawn again now, given whether it holds the casters it should.</summary>
    public bool MustRedraw(bool holdsTheSame)
    {
        if (_drawn is { } drawn && drawn.SameAs(InUse) && holdsTheSame)
            return false;
        _drawn = InUse;
        return true;
    }

    /// <summary>
    /// Where in its casters the second map goes on from this frame (0: cleared first), given whether it is drawn with the
    /// casters it should hold; null when there is nothing to draw.
    /// </summary>
    public int? SliceFrom(bool holdsTheSame)
    {
        if (Next is null)
            return null;
        return holdsTheSame ? _sliceFrom : _sliceFrom = 0;
    }

    /// <param name="next">Where the next slice starts, or null if the map is whole.</param>
    public void SliceDrawn(int? next) => _sliceFrom = next;

    private static bool TooFar(in View inUse, in View wanted) =>
        Vector3.Distance(inUse.Eye, wanted.Eye) > MostLag || Vector3.Dot(inUse.Forward, wanted.Forward) < LeastAlike;
}
