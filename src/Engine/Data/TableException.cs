namespace Engine.Data;

/// <summary>A table, text or drawing that ships with the game and is not as it must be. The game cannot go on without it.</summary>
/// <param name="line">0 where the file could not be read far enough to tell.</param>
public sealed class TableException(string file, long line, string problem, Exception? cause = null)
    : FatalException(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}", cause);
