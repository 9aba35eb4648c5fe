/*
 * Checks that curves and gradients read from a YAML table interpolate between their keys, and that
 * eases have the right end values.
 */
using Engine.Data;

namespace Engine.Tests.Maths;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-5, 10)]
    [InlineData(1.5f, 15)]
    [InlineData(3, 10)]
    [InlineData(99, 0)]
    public void A_curve_from_a_table_runs_between_its_keys_and_is_level_outside(float time, float value)
    {
        var (row, reader) = (new Row(), new TableReader("test.yaml", []));
        reader.Fill(
            row,
            reader.Parse("Curve: [[2, 20], [1, 10], [4, 0]]\nGradient: [[0, '#000000'], [20, '#ff0000']]")
        );

        Assert.Equal(value, row.Curve.Evaluate(time));
        // Red rises from 0 to 1 over 0 to 20, so value 15 gives 0.75.
        Assert.Equal(new Color(value / 20, 0, 0), row.Gradient.Evaluate(value));
    }

    [Fact]
    public void Every_ease_starts_at_the_start_and_ends_at_the_end() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
            Assert.Equal((0, ease == Ease.Flash ? 0 : 1), (ease.At(0), ease.At(1)))
        );

    private sealed class Row
    {
        public Curve Curve { get; set; } = null!;
        public Gradient Gradient { get; set; } = null!;
    }
}
