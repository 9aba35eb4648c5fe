namespace Engine.Rendering;

/// <summary>Turns the sea turquoise round an island. Ground that lies under the water shows through by itself.</summary>
/// <param name="radius">Metres from its object to the shore. The colour fades out well beyond.</param>
public sealed class Shallows(float radius) : Drawn<Shallows>
{
    public float Radius { get; set; } = radius;
}
