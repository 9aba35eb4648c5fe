using Engine.Data;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class SpriteTests
{
    /// <summary>
    /// Groups of ten uses of the group before, and the like for patterns and markers: a few kilobytes that the drawing
    /// library would expand to 10^12 parts and more, holding the start up for good without a word. Each is refused with
    /// the line of the first part that comes to too much.
    /// </summary>
    [Theory]
    [InlineData("<rect width=\"1\" height=\"1\"/>", "<use href=\"#l{0}\"/>", "<g id=\"l{0}\">{1}</g>", 7)]
    [InlineData(
        "<rect width=\"1\" height=\"1\"/>",
        "<rect fill=\"url(#l{0})\"/>",
        "<pattern id=\"l{0}\">{1}</pattern>",
        7
    )]
    [InlineData(
        "<path d=\"M0 0L1 1\"/>",
        "<path style=\"fill:none; marker-mid: url('#l{0}')\" d=\"M0 0L1 1\"/>",
        "<marker id=\"l{0}\">{1}</marker>",
        5
    )]
    public void A_sprite_whose_references_multiply_is_refused_with_its_line(
        string bottom,
        string reference,
        string level,
        int line
    )
    {
        var levels = Enumerable
            .Range(0, 14)
            .Select(at =>
                string.Format(
                    level,
                    at,
                    at == 0 ? bottom : string.Concat(Enumerable.Repeat(string.Format(reference, at - 1), 10))
                )
            );
        var drawing =
            $"<svg viewBox=\"0 0 8 8\">\n<defs>\n{string.Join('\n', levels)}\n</defs>\n<use href=\"#l13\"/>\n</svg>";

        var failure = Assert.Throws<TableException>(() => SpriteCatalog.Measure("bomb.svg", drawing));

        Assert.StartsWith($"bomb.svg:{line}: comes to more than 10,000 parts", failure.Message);
    }

    [Theory]
    [InlineData("<g id=\"a\"><use href=\"#a\"/></g>", "bomb.svg:2: draws a part inside itself")]
    [InlineData(
        "<linearGradient id=\"a\" href=\"#b\"/><linearGradient id=\"b\" href=\"#a\"/>",
        "bomb.svg:2: draws a part inside itself"
    )]
    [InlineData("<style>rect { fill: url(#a) }</style>", "bomb.svg:2: names a part in a style sheet")]
    public void A_sprite_that_draws_a_part_inside_itself_or_anywhere_is_refused(string inside, string problem) =>
        Assert.StartsWith(
            problem,
            Assert
                .Throws<TableException>(() =>
                    SpriteCatalog.Measure("bomb.svg", $"<svg viewBox=\"0 0 8 8\">\n{inside}\n</svg>")
                )
                .Message
        );

    /// <summary>Drawn at its own size, a drawing of none, or of no number, scales every frame that shows it by no number.</summary>
    [Theory]
    [InlineData("0 0 0 64")]
    [InlineData("0 0 64 -1")]
    [InlineData("0 0 NaN 64")]
    [InlineData("0 0 64 Infinity")]
    public void A_sprite_of_no_size_or_no_number_is_refused_with_its_line(string viewBox) =>
        Assert.StartsWith(
            "flat.svg:2: has a viewBox",
            Assert
                .Throws<TableException>(() =>
                    SpriteCatalog.Measure("flat.svg", $"<!-- a sprite -->\n<svg viewBox=\"{viewBox}\"><rect/></svg>")
                )
                .Message
        );

    /// <summary>Each use one level deeper than the part it draws: a hundred of them, and the library would go a hundred deep.</summary>
    [Fact]
    public void A_chain_of_uses_is_as_deep_as_it_draws()
    {
        var chain = string.Concat(
            Enumerable.Range(1, 100).Select(at => $"<g id=\"l{at}\"><use href=\"#l{at - 1}\"/></g>\n")
        );
        var drawing = $"<svg viewBox=\"0 0 8 8\">\n<rect id=\"l0\"/>\n{chain}</svg>";

        var failure = Assert.Throws<TableException>(() => SpriteCatalog.Measure("deep.svg", drawing));

        Assert.Matches(@"^deep\.svg:\d+: nests deeper than 64 levels where its references are drawn", failure.Message);
    }

    [Fact]
    public void A_sprite_that_draws_its_parts_a_few_times_is_measured()
    {
        const string drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 64 32">
              <defs>
                <radialGradient id="glow"><stop offset="0"/><stop offset="1"/></radialGradient>
                <g id="leaf"><path d="M0 0C4 4 8 4 12 0z" fill="url(#glow)"/></g>
              </defs>
              <use xlink:href="#leaf"/><use href="#leaf" x="16"/><use href="#leaf" x="32"/>
              <rect width="64" height="32" style="fill: url('#glow')"/>
            </svg>
            """;

        Assert.Equal(new Vector2(64, 32), SpriteCatalog.Measure("leaves.svg", drawing));
    }
}
