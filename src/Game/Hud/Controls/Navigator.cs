/*
 * Each update picks the nearest of the interaction manager's components and turns the arrow
 * towards it, or hides the arrow when none is in range. The arrow is built hidden and Update does
 * not show it, so a caller must use ShowNearInteractionObject, again after each hiding.
 */
using Driftwake.Player.Body;
using Driftwake.Quests.Interaction;

namespace Driftwake.Hud.Controls;

/// <summary>An arrow that points to the nearest object that a quest wants the player to use.</summary>
public sealed class Navigator : View
{
    private const float Range = 150;
    private const float TurnSeconds = 0.05f;

    [Inject]
    private readonly Movement _player = null!;

    [Inject]
    private readonly UiPointer _uiPointer = null!;

    [Inject]
    private readonly Lazy<InteractionManager> _interaction = null!;

    public void ShowNearInteractionObject() => Root.IsActive = true;

    public void Hide() => Root.IsActive = false;

    /// <returns>The index of the nearest that is in range, or -1.</returns>
    public int GetNearest(IReadOnlyList<Component> candidates)
    {
        // Starting from the range itself makes the strict comparison leave out anything at 150 or
        // beyond; of two at equal distance the earlier index wins.
        var (nearest, least) = (-1, Range);
        for (var i = 0; i < candidates.Count; i++)
            if (
                Vector3.Distance(candidates[i].SceneObject.Position, _player.Position) is var distance
                && distance < least
            )
                (nearest, least) = (i, distance);
        return nearest;
    }

    protected override Widget Build() => Theme.Icon("arrow_up", Theme.LargeIcon).At(Anchor.At(0.5f, 0.25f)).Hidden();

    protected override void Update()
    {
        IReadOnlyList<Component> candidates = _interaction.Value.MyComponents;
        if (GetNearest(candidates) is >= 0 and var nearest)
            PointAt(candidates[nearest].SceneObject.Position);
        else
            Hide();
    }

    private void PointAt(Vector3 target)
    {
        // A target behind the player leaves the arrow at its last angle.
        if (Vector3.Dot(_player.SceneObject.Forward, target - _player.Position) < 0)
            return;
        var offset = _uiPointer.WorldToScreenPoint(target).XY - Root.ScreenPosition;
        // The absolute height keeps the angle between -90 and 90 degrees: offsets (100, 100) and
        // (100, -100) both give -45.
        var angle = -MathF.Atan2(offset.X, MathF.Abs(offset.Y)) * Scalar.ToDegrees;
        Root.LocalRotateTo(new Vector3(0, 0, angle), TurnSeconds);
    }
}
