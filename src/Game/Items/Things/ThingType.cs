/*
 * Wraps an item uid as a value that compares by its text and converts implicitly from a string.
 */
namespace Driftwake.Items.Things;

/// <summary>An item's identity: its case-sensitive uid.</summary>
public readonly record struct ThingType(string Uid)
{
    [Saved]
    private readonly string? _uid = Uid;

    /// <summary>
    /// A default struct skips the constructor, leaving the field null.
    /// </summary>
    public string Uid => _uid ?? "";

    public static implicit operator ThingType(string uid) => new(uid);

    public bool Is(ThingType other) => Uid == other.Uid;

    public bool Is(string? uid) => Uid == uid;

    public override string ToString() => Uid;
}
