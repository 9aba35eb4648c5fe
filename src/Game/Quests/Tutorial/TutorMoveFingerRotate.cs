namespace Driftwake.Quests.Tutorial;

/// <summary>Circles over the stick, to show that it can be dragged.</summary>
public sealed class TutorMoveFingerRotate : Component
{
    private const float Radius = 48;
    private const float Speed = 2.5f;
    private static readonly Vector2 BelowFingertip = new(0, -28);

    private float _degree;

    protected override void Update()
    {
        ((Widget)SceneObject).Offset = BelowFingertip + Radius * new Vector2(MathF.Cos(_degree), MathF.Sin(_degree));
        _degree -= Speed * Time.Delta;
    }
}
