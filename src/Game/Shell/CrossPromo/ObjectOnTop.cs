namespace Driftwake.Shell.CrossPromo;

/// <summary>Brings its object to the front a few times, to end up above whatever the scene makes in its first second.</summary>
public sealed class ObjectOnTop : Component
{
    private const int FramesBetween = 10;
    private const int Raises = 6;

    private int _frames;

    protected override void Update()
    {
        if (++_frames % FramesBetween == 0)
            SceneObject.SetAsLastSibling();
        Enabled = _frames < FramesBetween * Raises;
    }
}
