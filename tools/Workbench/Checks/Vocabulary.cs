using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Engine.Storage;

namespace Workbench.Checks;

/// <summary>
/// Every word that the code or a table could put into a key: string literals, enum members and table values. Keys are
/// often put together at run time, so one counts as used when it can be spelled from these.
/// </summary>
internal static partial class Vocabulary
{
    private const int ShortestWord = 3;

    /// <summary>The engine and the desktop name the texts that tell why the game cannot start or go on.</summary>
    private static readonly Assembly[] Speakers =
    [
        .. GameCode.Assemblies,
        typeof(FileStorage).Assembly,
        typeof(Desktop.Windowing.GameWindow).Assembly,
    ];

    private static readonly HashSet<string> Words =
    [
        .. Speakers
            .SelectMany(Literals)
            .Concat(GameCode.Types.Where(type => type.IsEnum).SelectMany(Enum.GetNames))
            .Concat(
                GameData
                    .Files("tables", "*.yaml")
                    .SelectMany(file => TableWord().Matches(File.ReadAllText(file)))
                    .Select(match => match.Value)
            )
            .Select(word => word.Trim('.')),
    ];

    public static bool CanSpell(string key) =>
        key == ""
        || Enumerable
            .Range(1, key.Length)
            .Any(length => IsWord(key[..length]) && CanSpell(key[length..].TrimStart('.')));

    private static bool IsWord(string piece) =>
        piece.All(char.IsAsciiDigit) || Words.Contains(piece) && (piece.Length >= ShortestWord || piece.EndsWith('_'));

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (
            var at = metadata.GetNextHandle(MetadataTokens.UserStringHandle(0));
            !at.IsNil;
            at = metadata.GetNextHandle(at)
        )
            yield return metadata.GetUserString(at);
    }

    [GeneratedRegex(@"[\w.-]+")]
    private static partial Regex TableWord();
}
