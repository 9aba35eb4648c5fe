namespace Desktop.Rendering;

/// <summary>
/// Where the shadow map lies: along the light, over the ground that the camera has before it. It stays put while the
/// camera walks or turns a little, since every move of the map redraws all that stands still in it, and it moves by
/// whole texels, or every shadow's edge would crawl.
/// </summary>
internal sealed class ShadowAim(int texels, float reach, float halfDepth)
{
    /// <summary>Metres across the light that the map's centre may lag behind the camera's before it follows.</summary>
    public const float Slack = 1.5f;

    /// <summary>Metres along the light: the map is deep enough that this costs nothing.</summary>
    private const float DepthSlack = 10;

    /// <summary>The sun's direction is rounded to this many steps a radian, so that it turns the map seldom too.</summary>
    private const float TurnSteps = 400;

    private readonly float _texelSize = 2 * reach / texels;
    private Quaternion _rotation;

    /// <summary>The map's centre in the light's own axes, and whether there is one yet.</summary>
    private Vector3? _center;

    /// <summary>Where the camera stood when the map last moved.</summary>
    public Vector3 AimedFrom { get; private set; }

    /// <summary>The view along the light that covers what the camera has before it.</summary>
    public View Aim(in View view, Vector3 toLight)
    {
        var rotation = Quaternion.LookRotation(-Vector3.Round(toLight * TurnSteps));
        var wanted = Quaternion.Conjugate(rotation) * (view.Eye + view.Forward * reach / 2);
        wanted = Vector3.Round(wanted / _texelSize) * _texelSize;
        if (_center is not { } center || rotation != _rotation || Strays(wanted - center))
            (_center, _rotation, AimedFrom) = (wanted, rotation, view.Eye);
        return new(rotation * _center!.Value, rotation, orthographic: true, reach, -halfDepth, halfDepth, new(texels));
    }

    private static bool Strays(Vector3 off) =>
        MathF.Abs(off.X) > Slack || MathF.Abs(off.Y) > Slack || MathF.Abs(off.Z) > DepthSlack;
}
