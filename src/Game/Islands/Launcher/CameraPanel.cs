namespace Driftwake.Islands.Launcher;

/// <summary>Brings the map's camera nearer or takes it back to see every place at once.</summary>
/// <remarks>The menu's map binds it, but no camera of the map asks for it yet.</remarks>
public sealed class CameraPanel : View
{
    private UISimpleButton _closer = null!;
    private UISimpleButton _farther = null!;

    public void Listen(Action onCloser, Action onFarther)
    {
        _closer.Listen(onCloser);
        _farther.Listen(onFarther);
    }

    public void Unlisten()
    {
        _closer.Unlisten();
        _farther.Unlisten();
    }

    protected override Widget Build() =>
        Theme
            .Pill(
                _closer = Theme.Button("Map.Camera.Closer", "plus"),
                _farther = Theme.Button("Map.Camera.Farther", "map")
            )
            .At(Anchor.BottomRight, Theme.Wide);
}
