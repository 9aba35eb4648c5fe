namespace Engine.Diagnostics;

/// <summary>
/// What the player is to be told when the game cannot go on: a text's key and what fills its places. The engine has no
/// texts of its own, so the window that shows it finds the words in the player's language.
/// </summary>
public sealed record Sentence(string Key, params string[] Values)
{
    public override string ToString() => Values.Length == 0 ? Key : $"{Key}: {string.Join("; ", Values)}";
}
