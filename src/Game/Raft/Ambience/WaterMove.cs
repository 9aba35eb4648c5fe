namespace Driftwake.Raft.Ambience;

/// <summary>Slides the sea under a boat, so that a short trip feels like a long one.</summary>
public sealed class WaterMove : CitySounds
{
    public void Move(Vector3 to, float time)
    {
        Log.Info($"move water to {-to.X},{-to.Z}");
        SceneObject.KillTweens();
        SceneObject.MoveTo(new(-to.X, to.Y, -to.Z), time).Ease(Ease.Linear).OnComplete(Stop);
    }

    public void Stop()
    {
        SceneObject.KillTweens();
        SceneObject.Position = Vector3.Zero;
    }
}
