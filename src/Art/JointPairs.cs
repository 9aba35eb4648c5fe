namespace Driftwake.Art;

public static class JointPairs
{
    /// <summary>Carries a mirrored pair one joint further: forearms from arms, hands from forearms.</summary>
    public static (Joint Right, Joint Left) AddPair(
        this (Joint Right, Joint Left) parents,
        string name,
        Vector3 at,
        Action<MeshBuilder> draw
    ) =>
        (
            parents.Right.Add(name + "R", at, draw),
            parents.Left.Add(name + "L", at with { X = -at.X }, m => draw(m.Scaled(-1, 1, 1)))
        );
}
