namespace Driftwake.Items.Things;

/// <param name="Value">The share of the status, 0 to 1, at or below which the message is shown.</param>
public sealed record EventMessageParam(string Status, string Condition, float Value, string MessageKey);

/// <summary>The warnings that a falling status gives.</summary>
[Table("hud/status-messages")]
public sealed class EventParams
{
    public EventMessageParam[] Params = [];
}
