namespace Brimora.Joys;

/// <summary>However many scenes bind one, they share the same input model for the whole run.</summary>
public sealed class JoysPlayerSettings
{
    private static readonly PerRun<JoysPlayer> Shared = new(() => new JoysPlayer());

    public JoysPlayer Joys { get; } = Shared.Value;
}
