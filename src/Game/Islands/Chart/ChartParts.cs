using Engine.Rendering;
using Engine.UI.Typography;

namespace Driftwake.Islands.Chart;

/// <summary>A dot of a route.</summary>
public sealed class PathMarker : Component;

/// <summary>The last point of a route, which is its anchor's mark.</summary>
public sealed class AnchorViewUid(int anchor) : Component
{
    public int Anchor => anchor;
}

/// <summary>The pin over a region's foremost island.</summary>
public sealed class MarkerButton(Index index) : Component
{
    public Index GetIndex => index;

    public void Visible(bool isVisible) => SceneObject.IsActive = isVisible;
}

/// <summary>A ripple that draws the eye to a place.</summary>
public sealed class MigAnimator(Animator animator) : Component
{
    public void SetPosition(Vector3 point) => SceneObject.Position = point;

    public void Mig() => animator.SetTrigger("Mig");
}

/// <summary>Says, for a moment, that an island is out of reach.</summary>
public sealed class NoIslandText(Animator animator, WorldText text) : Component
{
    private const int OverAll = 10;

    /// <summary>Pixels kept clear between the words and the screen's edge.</summary>
    private const float EdgeMargin = 16;

    /// <param name="camera">Over the chart; the words are moved in from an edge that would cut them.</param>
    public void Show(Vector3 point, Camera? camera)
    {
        (SceneObject.Position, SceneObject.IsActive, text.SortingOrder) = (Within(point, camera), true, OverAll);
        animator.SetTrigger("Show");
    }

    private Vector3 Within(Vector3 point, Camera? camera)
    {
        if (camera is null)
            return point;
        var halfWidth = Vector3.Right * (HalfWidth() * text.SceneObject.WorldScale.X);
        var (left, right) = (camera.WorldToScreen(point - halfWidth).X, camera.WorldToScreen(point + halfWidth).X);
        if (right - left <= 0)
            return point;
        var (screen, metresPerPixel) = (camera.PixelSize.X, 2 * halfWidth.X / (right - left));
        var shift =
            right > screen - EdgeMargin ? screen - EdgeMargin - right
            : left < EdgeMargin ? EdgeMargin - left
            : 0;
        return point + Vector3.Right * (shift * metresPerPixel);
    }

    /// <summary>Half the line's width in metres, as the world's captions are set: in bold, a letter's advance a size.</summary>
    private float HalfWidth()
    {
        var advance = 0f;
        foreach (var character in text.Text.EnumerateRunes())
            advance += Fonts.Find(character, bold: true).Advance;
        return advance * text.Height / 2;
    }

    public void EndAnimation() => SceneObject.IsActive = false;
}

/// <summary>The pulse of a quest's goal. Its uid is an island's key or an anchor's number.</summary>
public sealed record IslandAnimator(string Uid, Animator Animator);
