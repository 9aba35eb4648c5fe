namespace Driftwake.Islands.SeaMap;

/// <summary>Puts the chart away when the last window closes, whichever that is.</summary>
public sealed class MapCloser
{
    public MapCloser(MapWindowManager mapWindow, Pause pause) =>
        pause.Listen(isPaused =>
        {
            if (!isPaused)
                mapWindow.OnClose();
        });
}
