using Engine.Rendering;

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

    public void Show(Vector3 point)
    {
        (SceneObject.Position, SceneObject.IsActive, text.SortingOrder) = (point, true, OverAll);
        animator.SetTrigger("Show");
    }

    public void EndAnimation() => SceneObject.IsActive = false;
}

/// <summary>The pulse of a quest's goal. Its uid is an island's key or an anchor's number.</summary>
public sealed record IslandAnimator(string Uid, Animator Animator);
