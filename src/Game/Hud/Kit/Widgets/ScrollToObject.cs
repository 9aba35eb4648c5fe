namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Glides the scroll view that it is on, whose content is a grid, to one of the grid's children.</summary>
/// <param name="speed">Whole lengths of the list in a second.</param>
public sealed class ScrollToObject(float speed = 3) : Control
{
    private static readonly Color SelectedColor = new(0, 0, 1);

    private Graphic? _selected;
    private float? _target;
    private float _value;

    private ScrollView List => (ScrollView)SceneObject;

    public void MoveToObject(int position) => StartRoutine(Aim(position));

    /// <param name="position">Counted from 1.</param>
    public void SelectElement(int position)
    {
        _selected?.Color = Color.White;
        _selected = List.Content.Children[position - 1].Get<Graphic>();
        _selected?.Color = SelectedColor;
    }

    protected override void Update()
    {
        if (_target is not { } target)
            return;

        List.Value = _value = Scalar.MoveTowards(_value, target, speed * Time.Delta);
        if (_value == target)
            _target = null;
    }

    private IEnumerator<Wait> Aim(int position)
    {
        // The list is usually filled in the same frame.
        yield return Wait.Frame;
        if (GridOf(List.Content) is not { } grid)
        {
            Log.Error($"[{nameof(ScrollToObject)}] {SceneObject.Path.Replace('/', '.')} has no grid");
            yield break;
        }

        var cell =
            (grid.CellSize ?? (grid.Children is [Widget first, ..] ? first.Size : grid.Size))
            + new Vector2(grid.Spacing);
        var (inView, lines) = (List.Size / cell, MathF.Max(List.Content.Size.Y / cell.Y, 1));
        var along = MathF.Round(position / inView.X) / lines;
        (_value, _target) = (List.Value, 1 - Scalar.Clamp01(along + inView.Y / lines * (along - 0.5f)));
    }

    /// <summary>The content itself, or the grid at the head of it, as a backpack's cells stand above its offer.</summary>
    private static Grid? GridOf(Widget content) =>
        content as Grid ?? (content.Children is [Grid first, ..] ? first : null);
}
