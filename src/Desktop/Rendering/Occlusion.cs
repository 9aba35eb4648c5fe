using System.Runtime.Intrinsics;

namespace Desktop.Rendering;

/// <summary>
/// Which pixels the broad faces drawn so far cover, and how far away those faces are at most, kept for tiles of 8 x 8
/// pixels. A copy whose box lies wholly behind covered pixels would lose every one to the depth test, so it need not be
/// sent: in a town, the huts in front hide most of the rows behind. Each test leans toward drawing, so that leaving
/// copies out never changes a pixel. Pixels are tested at their centres, so this is only for views without
/// multisampling, and the faces should come nearest first, since a tile keeps only the farthest depth that covers it.
/// </summary>
internal sealed class Occlusion
{
    private const int TilePixels = 8;
    private const ulong Whole = ulong.MaxValue;

    /// <summary>
    /// Pixels by which a pixel's centre must lie inside a face, against the rasteriser rounding corners to its grid;
    /// and by which a box's pixels reach beyond its corners.
    /// </summary>
    private const float InsideBy = 1 / 64f;

    private const float BoxReach = 1;

    /// <summary>Twice the pixels of the smallest face worth marking: a wall's planks ten metres off still are.</summary>
    private const float LeastPixels = 2 * 64;

    /// <summary>The sine below which a face is so nearly edge on that it might be culled as a back face.</summary>
    private const float Grazing = 0.02f;

    /// <summary>The least share of a face's normal that points up for it to count as looking up.</summary>
    private const float Upward = 0.9f;

    /// <summary>How much nearer than a box a face must be: a share of the depth, and steps of a 24-bit depth buffer.</summary>
    private const float DepthShare = 0.002f;

    private const float DepthSteps = 16f / (1 << 24);

    private ulong[] _covered = [];
    private float[] _farthest = [];
    private int _columns;
    private int _rows;
    private Matrix4x4 _worldToView;
    private Vector3 _eye;
    private Vector2 _halfSize;
    private Vector2 _pixels;
    private float _near;
    private bool _anyCovered;

    /// <summary>Starts over with nothing covered, for a view with perspective.</summary>
    public void Begin(in View view)
    {
        (_worldToView, _eye, _halfSize, _pixels, _near) = (
            view.WorldToView,
            view.Eye,
            view.HalfSize,
            view.Pixels,
            view.Near
        );
        (_columns, _rows) = ((int)MathF.Ceiling(_pixels.X / TilePixels), (int)MathF.Ceiling(_pixels.Y / TilePixels));
        if (_covered.Length < _columns * _rows)
            (_covered, _farthest) = (new ulong[_columns * _rows], new float[_columns * _rows]);
        _covered.AsSpan(0, _columns * _rows).Clear();
        _farthest.AsSpan(0, _columns * _rows).Clear();
        _anyCovered = false;
    }

    /// <summary>How far ahead a point lies, to put faces in order.</summary>
    public float DepthOf(Vector3 world) => ToView(world).Z;

    /// <summary>Marks the pixels that a triangle covers, if it will be drawn as a front face; its corners are in the world.</summary>
    /// <param name="seams">
    /// A bit for each edge, from a to b, b to c and c to a, along which it meets a face in its own plane, one that will
    /// also be drawn whenever this is (<see cref="Seams"/>).
    /// </param>
    public void Cover(Vector3 a, Vector3 b, Vector3 c, int seams = 0)
    {
        var across = Vector3.Cross(b - a, c - a);
        // A face that looks up hides only what lies below it, which on a raft is mostly the sea, drawn apart. The
        // many faces of a deck would cost more time than they save.
        if (across.Y > Upward * across.Length())
            return;
        var toEye = _eye - a;
        if (Vector3.Dot(across, toEye) <= Grazing * across.Length() * toEye.Length())
            return;

        var (seenA, seenB, seenC) = (ToView(a), ToView(b), ToView(c));
        if (MathF.Min(seenA.Z, MathF.Min(seenB.Z, seenC.Z)) <= _near)
            return;

        var (pixelA, pixelB, pixelC) = (ToPixels(seenA), ToPixels(seenB), ToPixels(seenC));
        var turn = Vector2.Cross(pixelB - pixelA, pixelC - pixelA);
        if (MathF.Abs(turn) < LeastPixels)
            return;
        turn = MathF.Sign(turn);
        // Along a line of sight one metre deep, the plane lies at its distance over the normal's share of the line.
        var normal = Vector3.Cross(seenB - seenA, seenC - seenA);
        var distance = Vector3.Dot(normal, seenA);
        var inverseDepth = new Plane(
            Vector3.Dot(normal, SightAt(Vector2.Zero)) / distance,
            new Vector2(normal.X, normal.Y) * _halfSize * 2 / _pixels / distance
        );
        var face = new Face(
            new(pixelA, pixelB, turn, MarginOf(seams, 0)),
            new(pixelB, pixelC, turn, MarginOf(seams, 1)),
            new(pixelC, pixelA, turn, MarginOf(seams, 2)),
            inverseDepth
        );

        var (low, high) = (
            Vector2.Min(pixelA, Vector2.Min(pixelB, pixelC)),
            Vector2.Max(pixelA, Vector2.Max(pixelB, pixelC))
        );
        // Faces come nearest first, so most tiles that a face reaches are already covered by nearer ones.
        var nearest = MathF.Min(seenA.Z, MathF.Min(seenB.Z, seenC.Z));
        var (columns, rows) = (TilesOver(low.X, high.X, _columns), TilesOver(low.Y, high.Y, _rows));
        for (var row = rows.Start.Value; row < rows.End.Value; row++)
        for (var column = columns.Start.Value; column < columns.End.Value; column++)
        {
            var tile = row * _columns + column;
            if (_covered[tile] == Whole && _farthest[tile] <= nearest)
                continue;
            var (covered, farthest) = CoverTile(face, new Vector2(column, row) * TilePixels + new Vector2(0.5f));
            if (covered != 0)
                Merge(tile, covered, farthest);
        }
    }

    /// <summary>Whether everything inside a box is off the screen, or behind pixels that have been covered.</summary>
    public bool Hides(in Bounds bounds)
    {
        var (low, high, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = ToView(
                new(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                )
            );
            if (seen.Z <= _near)
                return false;
            var pixel = ToPixels(seen);
            (low, high, nearest) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel), MathF.Min(nearest, seen.Z));
        }

        // The pixels whose centres lie in the box's reach on the screen.
        var (first, last) = (
            Vector2.Max(Ceiling(low - new Vector2(BoxReach + 0.5f)), Vector2.Zero),
            Vector2.Min(Floor(high + new Vector2(BoxReach - 0.5f)), _pixels - Vector2.One)
        );
        // Wholly in front of the eye, a box lies within the outline of its corners on the screen.
        if (first.X > last.X || first.Y > last.Y)
            return true;
        if (!_anyCovered)
            return false;

        var limit = nearest * (1 - DepthShare) - DepthSteps * nearest * nearest / _near;
        for (var row = (int)first.Y / TilePixels; row <= (int)last.Y / TilePixels; row++)
        for (var column = (int)first.X / TilePixels; column <= (int)last.X / TilePixels; column++)
        {
            var origin = new Vector2(column, row) * TilePixels;
            var (from, to) = (
                Vector2.Max(first - origin, Vector2.Zero),
                Vector2.Min(last - origin, new(TilePixels - 1))
            );
            var needed = Span((int)from.X, (int)to.X, (int)from.Y, (int)to.Y);
            var tile = row * _columns + column;
            if ((_covered[tile] & needed) != needed || !(_farthest[tile] < limit))
                return false;
        }
        return true;
    }

    /// <summary>The pixels of a tile whose centres a face covers, and the farthest that it lies at any of them.</summary>
    private (ulong Covered, float Farthest) CoverTile(in Face face, Vector2 firstCentre)
    {
        var (ab, bc, ca) = (face.AB.At(firstCentre), face.BC.At(firstCentre), face.CA.At(firstCentre));
        if (face.AB.AllOutside(ab) || face.BC.AllOutside(bc) || face.CA.AllOutside(ca))
            return (0, 0);

        // The inverse of the depth runs evenly across the screen, so the depth is farthest at a corner of the tile;
        // unless the plane, stretched beyond the triangle, passes the eye somewhere in the tile.
        var nearestInverse = face.InverseDepth.At(firstCentre) + face.InverseDepth.LeastRise;
        var farthest = nearestInverse > 0 ? 1 / nearestInverse : float.PositiveInfinity;
        if (face.AB.AllInside(ab) && face.BC.AllInside(bc) && face.CA.AllInside(ca))
            return (Whole, farthest);

        // A row of a tile at a time, its eight pixels side by side.
        var covered = 0ul;
        var (rightAB, rightBC, rightCA) = (face.AB.AlongRow, face.BC.AlongRow, face.CA.AlongRow);
        var (leastAB, leastBC, leastCA) = (
            Vector256.Create(face.AB.InsideBy),
            Vector256.Create(face.BC.InsideBy),
            Vector256.Create(face.CA.InsideBy)
        );
        for (var row = 0; row < TilePixels; row++)
        {
            var inside =
                Vector256.GreaterThanOrEqual(rightAB + Vector256.Create(ab + face.AB.Up * row), leastAB)
                & Vector256.GreaterThanOrEqual(rightBC + Vector256.Create(bc + face.BC.Up * row), leastBC)
                & Vector256.GreaterThanOrEqual(rightCA + Vector256.Create(ca + face.CA.Up * row), leastCA);
            covered |= (ulong)inside.ExtractMostSignificantBits() << (row * TilePixels);
        }
        return (covered, farthest);
    }

    /// <summary>A tile keeps a face that covers it whole and is nearer; otherwise it adds what it covers, and its depth.</summary>
    private void Merge(int tile, ulong covered, float farthest)
    {
        ref var have = ref _covered[tile];
        ref var far = ref _farthest[tile];
        _anyCovered = true;
        if (covered == Whole && (have != Whole || farthest < far))
            (have, far) = (Whole, farthest);
        else if (have != Whole)
            (have, far) = (have | covered, MathF.Max(far, farthest));
    }

    /// <summary>The pixels of a tile in some columns and rows.</summary>
    private static ulong Span(int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        var row = (2ul << lastColumn) - (1ul << firstColumn);
        var span = 0ul;
        for (var each = firstRow; each <= lastRow; each++)
            span |= row << (each * TilePixels);
        return span;
    }

    /// <summary>A seam needs no margin: the pixels on it that this face does not get, its neighbour does.</summary>
    private static float MarginOf(int seams, int edge) => (seams & 1 << edge) != 0 ? 0 : InsideBy;

    private static Range TilesOver(float low, float high, int count) =>
        Math.Clamp((int)MathF.Floor(low / TilePixels), 0, count)..Math.Clamp(
            (int)MathF.Floor(high / TilePixels) + 1,
            0,
            count
        );

    private static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    private static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));

    private Vector3 ToView(Vector3 world) => Vector3.Transform(world, _worldToView);

    /// <summary>The line of sight through a point of the screen, one metre deep.</summary>
    private Vector3 SightAt(Vector2 pixel) => new((pixel * 2 / _pixels - Vector2.One) * _halfSize, 1);

    private Vector2 ToPixels(Vector3 seen) =>
        (new Vector2(seen.X, seen.Y) / (seen.Z * _halfSize) + Vector2.One) * _pixels / 2;

    /// <summary>A triangle on the screen, and the inverse of its depth.</summary>
    private readonly record struct Face(Side AB, Side BC, Side CA, Plane InverseDepth);

    /// <summary>A value that runs evenly across the screen.</summary>
    private readonly struct Plane(float atOrigin, Vector2 perPixel)
    {
        /// <summary>The least it grows from the first pixel of a tile to any other.</summary>
        public float LeastRise => (MathF.Min(perPixel.X, 0) + MathF.Min(perPixel.Y, 0)) * (TilePixels - 1);

        public float At(Vector2 pixel) => atOrigin + Vector2.Dot(perPixel, pixel);
    }

    /// <summary>
    /// A side of a triangle on the screen, turned so that the triangle lies to its left: how far in pixels a point lies
    /// on that side of it, and how much that grows a pixel to the right and a pixel up.
    /// </summary>
    private readonly struct Side(Vector2 from, Vector2 to, float turn, float insideBy)
    {
        private const float Across = TilePixels - 1;
        private readonly Vector2 _along = (to - from) * turn / Vector2.Distance(from, to);

        public float Right => -_along.Y;
        public float Up => _along.X;

        /// <summary>Pixels by which a pixel's centre must lie on the inner side.</summary>
        public float InsideBy => insideBy;

        /// <summary>How much it grows from the first pixel of a row of a tile to each.</summary>
        public Vector256<float> AlongRow => Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7) * Right;

        public float At(Vector2 point) => Vector2.Cross(_along, point - from);

        /// <summary>Whether no pixel of a tile lies inside, given where its first lies.</summary>
        public bool AllOutside(float first) =>
            first + MathF.Max(Right, 0) * Across + MathF.Max(Up, 0) * Across < insideBy;

        public bool AllInside(float first) =>
            first + MathF.Min(Right, 0) * Across + MathF.Min(Up, 0) * Across >= insideBy;
    }
}
