namespace Engine.Data;

public sealed class TableException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
