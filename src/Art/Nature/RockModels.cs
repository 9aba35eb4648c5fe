namespace Driftwake.Art.Nature;

public static class RockModels
{
    /// <summary>About chest high, with smaller stones at its foot. The last is mossy.</summary>
    public static readonly Model[] Boulder = Model.Variants(3, (m, i) =>
    {
        m.Boulder(new(1.8f, 1.3f + 0.25f * i, 1.5f), cap: i == 2 ? Palette.Grass : null);
        foreach (var stone in m.Turned(yaw: 50 * i).Around(3, 0.85f))
            stone.Askew(15).Boulder(new Vector3(0.7f, 0.5f, 0.6f) * m.Vary.Range(0.5f, 1.2f), detail: 0);
    });
}
