namespace Engine.Data;

/// <summary>A table that is not as it must be. The game cannot go on without its numbers.</summary>
/// <param name="line">0 where the file could not be read far enough to tell.</param>
public sealed class TableException(string file, long line, string problem, Exception? cause = null)
    : FatalException(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}", cause);
