namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Hears every log line, and reports none: errors stay on the player's machine.</summary>
public sealed class DebugErrorToAnalytic : Component
{
    protected override void Awake() => Log.Written += Ignore;

    protected override void OnDestroy() => Log.Written -= Ignore;

    private static void Ignore(LogEntry entry) { }
}
