using Brimora.Utils;

namespace Brimora.Localization.Data;

/// <summary>The rules for a key that is added by code, not read from a file.</summary>
internal static class NewKeys
{
    private const int IdLength = 24;
    private const int LongIdLength = 32;
    private const int DrawsBeforeLongIds = 100;

    public static string GenerateId(Func<string, Key?> findById)
    {
        for (var draws = 0; ; draws++)
            if (
                StringUtils.Random(draws > DrawsBeforeLongIds ? LongIdLength : IdLength) is var id
                && findById(id) is null
            )
                return id;
    }

    public static void RequireFree(string name, Key? holder)
    {
        if (holder is not null)
            throw new InvalidOperationException($"Key \"{name}\" already exists");
    }
}
