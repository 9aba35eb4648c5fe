using System.Reflection;
using Brimora.Persistence;
using Driftwake.Shell;

namespace Game.Tests.Hardening;

public sealed class WarmupTests
{
    /// <summary>
    /// A record left off the list is compiled at its first save instead, in a frame of play: a quest that starts saves
    /// the quests, for one. The list is checked against every record the game's code hands to a store.
    /// </summary>
    [Fact]
    public void Every_record_the_game_saves_is_warmed_ahead_of_play()
    {
        var warmed = GameSetup.Options().SavedRecords.ToHashSet();

        var saved = RecordsHandedToStores(typeof(GameSetup).Assembly).Distinct().ToArray();

        Assert.NotEmpty(saved);
        Assert.Empty(saved.Where(type => !warmed.Contains(type)).Select(type => type.FullName));
    }

    /// <summary>The type arguments of every call to <see cref="IDataService.SetObject{T}"/> in an assembly's code.</summary>
    private static IEnumerable<Type> RecordsHandedToStores(Assembly assembly)
    {
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic;
        var types = assembly.GetTypes();
        var bodies = types.SelectMany(type =>
            type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        );
        foreach (var method in bodies)
        foreach (var called in MethodCalls.Of(method))
            if (called is MethodInfo { Name: nameof(IDataService.SetObject), IsGenericMethod: true } set)
                if (set.GetGenericArguments()[0] is { ContainsGenericParameters: false } record)
                    yield return record;
    }
}
