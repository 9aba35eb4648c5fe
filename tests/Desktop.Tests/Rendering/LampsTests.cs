/*
 * Checks which lamps are said to reach a copy's box, as a bit mask in which the first lamp added
 * has bit 0. The lamps must be described for a view before Reaching is asked.
 */
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class LampsTests : IDisposable
{
    private readonly Host _host = Host.Boot(new());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second row's box starts at z = 8.7, which is 2.7 from the near lamp and within its range
    /// of 3, though its centre is 3.2 away.
    /// </summary>
    [Theory]
    [InlineData("beside the near lamp", 1, 1, 6, 0b01)]
    [InlineData("just within the near lamp's range", 0, 1, 9.2f, 0b01)]
    [InlineData("between the two", 4, 1, 12, 0b00)]
    [InlineData("big enough to reach both", 4, 1, 13, 0b11, 9)]
    [InlineData("beside the far lamp", 8, 1, 22, 0b10)]
    public void A_copy_is_lit_by_the_lamps_that_reach_its_box(
        string where,
        float x,
        float y,
        float z,
        int reaching,
        float size = 1
    )
    {
        Lamp(new(0, 1, 6), range: 3);
        Lamp(new(8, 1, 20), range: 4);
        var (lamps, values) = (new Lamps(), new FrameValues());

        lamps.Describe(ref values, Views.Ahead, LayerMask.All);

        Assert.True(values.Counts.X == 2, "both lamps are in view");
        Assert.True(lamps.Reaching(Bounds.Around(new(x, y, z), new(size))) == reaching, where);
    }

    private static void Lamp(Vector3 place, float range) =>
        Scene.Active.Add("Lamp", place).Add(new Light { Range = range });
}
