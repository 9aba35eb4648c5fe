namespace Driftwake.Art.Held;

/// <summary>Rolls a fist round its handle until the wrist faces the elbow, and points the forearm there.</summary>
internal sealed class WristFollow(string elbowName) : Component
{
    private SceneObject _elbow = null!;

    protected override void Awake() => _elbow = SceneObject.Parent!.Parent!.Find(elbowName)!;

    protected override void LateUpdate()
    {
        var (hand, forearm) = (SceneObject.Parent!, SceneObject.Children[0]);
        var toElbow = hand.InverseTransformPoint(_elbow.Position);
        SceneObject.LocalRotation = Quaternion.Euler(0, Bearing(toElbow) - Bearing(forearm.LocalPosition), 0);
        forearm.Rotation = Quaternion.LookRotation(_elbow.Position - forearm.Position, hand.Up);
    }

    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;
}
