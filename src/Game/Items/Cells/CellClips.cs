/*
 * Holds the cells' animations as graphs driven by named bools, which the cell views set on their
 * animators.
 */
namespace Driftwake.Items.Cells;

internal static class CellClips
{
    /// <summary>
    /// Must stay above DragCell: static fields are initialized in textual order, and DragCell reads
    /// this colour.
    /// </summary>
    private static readonly Color Greyed = Color.Hex(0x808080, 0.55f);

    /// <summary>Throbs while "Blink" is set, and is greyed unless "CellAvailable" is.</summary>
    public static readonly AnimationGraph DragCell = new AnimationGraph(
        new Clip("Idle", 0),
        Throb(),
        new Clip("Greyed", 0).Tint("", Greyed)
    )
        .While("Blink", on: "Blink", off: "Idle")
        .While("CellAvailable", on: "Idle", off: "Greyed");

    public static readonly AnimationGraph BeltCell = AnimationGraph.Toggle(
        "Selected",
        new Clip("Selected", 0.1f).AtEnd().Scale("", 1.1f)
    );

    public static readonly AnimationGraph Blink = AnimationGraph.Toggle("Blink", Throb());

    /// <summary>
    /// The peak of 1.08 comes at 0.4, halfway through the 0.8 loop.
    /// </summary>
    private static Clip Throb() => Clip.Loop("Blink", 0.8f).Scale("", 1).At(0.4f).Scale("", 1.08f);
}
