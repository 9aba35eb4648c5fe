namespace Driftwake.Raft.Weather;

/// <summary>Brings a shower every one to four nights, at an hour that is drawn the night before. Times are in days.</summary>
public sealed class RainSchedule
{
    private const float Intensivity = 0.5f;
    private const float StartWindow = 0.01f;

    private float _timeStartRain;
    private float _rainLength;
    private int _defineRainyDay;
    private int _currentDay;
    private double? _endsAt;

    public RainSchedule() => Draw();

    public void OnNightfall()
    {
        Draw();
        Log.Info($"current day={++_currentDay}");
    }

    public void Run(Clouds clouds, double now)
    {
        // Clouds that are still gathering do not listen, so ask until the rain is over.
        if (!clouds.IsRain())
            _endsAt = null;
        else if (now >= _endsAt)
            clouds.ShowRainClouds(false, Intensivity);

        // The window is hit on many frames; the clouds let a rain that has begun run its course.
        var late = now % 1 - _timeStartRain;
        if (_currentDay < _defineRainyDay || late is < 0 or > StartWindow)
            return;

        clouds.ShowRainClouds(true, Intensivity);
        (_defineRainyDay, _currentDay, _endsAt) = (0, 0, now - late + _rainLength);
    }

    private void Draw()
    {
        (_timeStartRain, _rainLength) = (Rng.Range(0.1f, 0.65f), Rng.Range(0.05f, 0.08f));
        if (_defineRainyDay == 0)
            _defineRainyDay = Rng.RangeInclusive(1, 4);
    }
}
