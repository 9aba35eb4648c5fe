using Driftwake.Art.Sounds;

namespace Driftwake.Shop.Superbox;

/// <summary>A strip of prizes that runs to the left, slows, and stops with one of them under the pointer.</summary>
public sealed partial class SuperboxWindowReceivePrize : SlidingWindowPrefab
{
    private const float Pitch = 194;
    private const int FirstInCentre = 6;
    private const int Jitter = 70;

    // The strip brakes gently over its last sixteen cells, and harder over the last two.
    private const float StartSpeed = 2400;
    private const float BrakeFrom = 16 * Pitch;
    private const float BrakeDownTo = 300;
    private const float SpeedDown1 = 0.72f;
    private const float StopFrom = 2 * Pitch;
    private const float SpeedDown2 = 0.68f;
    private const float SlowestSpeed = 15;

    private List<Thing> _cells = [];
    private Action? _onEnd;
    private float _speed;
    private float _distance;
    private float _travelled;

    public bool IsRotating => _onEnd is not null;

    /// <summary>The prize that is nearest to the pointer.</summary>
    public Thing Pointed => _cells[PointedIndex];

    /// <summary>How far the pointed prize's middle is from the pointer, in pixels.</summary>
    public float OffCentre => MathF.Abs(_travelled - Pitch * (PointedIndex - FirstInCentre));

    private int PointedIndex => Math.Clamp(FirstInCentre + Scalar.RoundToInt(_travelled / Pitch), 0, _cells.Count - 1);

    public void Listen(Action onTake) => _take.Listen(onTake);

    public override void Unlisten() => _take.Unlisten();

    public void CreateCells(IEnumerable<Thing> prizes)
    {
        _cells = [.. prizes];
        _strip.Replace(_cells.Select((prize, index) => Cell(prize).Moved(Pitch * (index - FirstInCentre), 0)));
        (_take.Interactable, _name.Text, _travelled, _strip.Offset) = (false, " ", 0, Vector2.Zero);
        FadeAtEdges();
    }

    public void RotateCells(Thing stop, Action onEnd) =>
        (_distance, _speed, _onEnd) = (
            Rng.Range(-Jitter, Jitter) + Pitch * (FindNearlyLast(stop) - FirstInCentre),
            StartSpeed,
            onEnd
        );

    /// <summary>The second such cell from the end, so that the strip still runs on past it.</summary>
    public int FindNearlyLast(Thing prize) =>
        _cells.Index().Where(cell => cell.Item == prize).Select(cell => cell.Index).Reverse().ElementAtOrDefault(1);

    public void EndRotate(string name)
    {
        (_take.Interactable, _name.Text) = (true, name);
        var winner = (Widget)_strip.Children[PointedIndex];
        winner.Holding(Theme.Selection().Set(glow => glow.IsActive = true)).ScaleTo(1.12f, 0.3f).Ease(Ease.OutBack);
        Sfx.QuestDone.Play();
    }

    protected override void Update()
    {
        if (_onEnd is not { } onEnd)
            return;

        if (_distance < BrakeFrom && _speed > BrakeDownTo)
            _speed -= _speed * SpeedDown1 * Time.Delta;
        if (_distance < StopFrom)
            _speed -= _speed * SpeedDown2 * Time.Delta;
        _speed = MathF.Max(_speed, SlowestSpeed);

        // Never past the mark, where one long frame could carry it on to the next prize.
        var (step, before) = (MathF.Min(_speed * Time.Delta, MathF.Max(_distance, 0)), PointedIndex);
        (_travelled, _distance) = (_travelled + step, _distance - step);
        _strip.Offset = new(-_travelled, 0);
        FadeAtEdges();
        if (PointedIndex != before)
            Sfx.Click.Play();
        if (_distance > 0)
            return;

        _onEnd = null;
        onEnd();
    }

    /// <summary>A cell fades as it leaves the window, as far as it has left it, so that none is seen sliced.</summary>
    private void FadeAtEdges()
    {
        var children = _strip.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var middle = MathF.Abs(Pitch * (index - FirstInCentre) + _strip.Offset.X);
            var inside = Math.Clamp((HalfView + CellSide / 2 - middle) / CellSide, 0, 1);
            ((Widget)children[index]).Opacity = inside * inside;
        }
    }
}
