using Driftwake.Crafting.Purchase;
using Driftwake.Player;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Supplies;

namespace Driftwake.Crafting.Recipes;

/// <summary>What the player knows of each recipe. The record keeps, for each, the local time at which its study ends.</summary>
public sealed class RecipeBook(
    PlayerManager playerManager,
    Builder builder,
    RedMarkManager marks,
    StackContainer container,
    ItemDatabase items
)
{
    /// <summary>In place of a time: bought before its level, and still to be studied.</summary>
    public const long Bought = long.MaxValue;

    private static long Now => Time.LocalNow.Ticks;
    private PlayerJson Player => playerManager.GetPlayerJson()!;

    public static int StudySeconds(Recipe recipe) => SaveGameManager.SandboxEnabled ? 0 : recipe.Time;

    public RecipeState StateOf(Recipe recipe) =>
        !HasBuildingFor(recipe)
            ? RecipeState.LockedByBuilding
            : TimerOf(recipe.Uid) switch
            {
                null when Player.Level < recipe.Level => RecipeState.LockedByLevel,
                null or Bought => RecipeState.Offered,
                var end when end > Now => RecipeState.UnderStudy,
                _ => RecipeState.Studied,
            };

    /// <summary>Studied, or learned by a mere look: never studied nor bought, and taking no study.</summary>
    public bool IsKnown(Recipe recipe) =>
        StateOf(recipe) is var state
        && (
            state == RecipeState.Studied
            || state == RecipeState.Offered && TimerOf(recipe.Uid) is null && StudySeconds(recipe) == 0
        );

    /// <summary>
    /// Unlocked as the list draws it. There an entry lifts the level lock, and the sandbox asks only whether the
    /// piece stands in the main game, whatever the level.
    /// </summary>
    public bool IsUnlockedInList(Recipe recipe) =>
        SaveGameManager.SandboxEnabled
            ? Builder.IsBuildInMainGame(recipe.Result.Thing.Uid)
            : HasBuildingFor(recipe) && (Player.Level >= recipe.Level || TimerOf(recipe.Uid) is not null);

    public bool CanCraftNow(Recipe recipe) =>
        IsKnown(recipe)
        && (
            SaveGameManager.SandboxEnabled || IsFree(recipe) || container.Holds(recipe.Ingredients) && !IsOwned(recipe)
        );

    /// <summary>The uid of the recipe under study, if any is.</summary>
    public string? RunningStudy()
    {
        var (uids, count) = (Player.RecipeUids, Math.Min(Player.RecipeUids.Count, Player.RecipeTimers.Count));
        for (var index = 0; index < count; index++)
            if (EndOf(uids[index], index) is var end && end > Now && end != Bought)
                return uids[index];
        return null;
    }

    public long? TimerOf(string uid) => Player.RecipeUids.IndexOf(uid) is >= 0 and var index ? EndOf(uid, index) : null;

    public int SecondsLeft(string uid) =>
        TimerOf(uid) is { } end and not Bought ? (int)((end - Now) / TimeSpan.TicksPerSecond) : 0;

    public void SetTimer(string uid, long end)
    {
        if (Player.RecipeUids.IndexOf(uid) is >= 0 and var index)
        {
            Player.RecipeTimers[index] = end;
            return;
        }

        Player.RecipeUids.Add(uid);
        Player.RecipeTimers.Add(end);
    }

    /// <summary>
    /// A study that ends further ahead than it takes, and more than a day ahead, was begun before the clock was set back,
    /// and most such studies had ended by then: it counts as ended. Left as it was, every recipe studied within as long
    /// as the clock went back would be under study again, holding every other study off, and its speed-up would cost
    /// doubloons for each second.
    /// </summary>
    private long EndOf(string uid, int index)
    {
        var end = Player.RecipeTimers[index];
        if (end == Bought || items.GetRecipe(uid) is not { } recipe)
            return end;
        // Hours are left to run as they were: a clock set back by a time zone or by summer time is no reason to end one.
        var latest = Now + Math.Max(recipe.Time * TimeSpan.TicksPerSecond, TimeSpan.TicksPerDay);
        return end <= latest ? end : Player.RecipeTimers[index] = Now;
    }

    public void EndStudyIn(string uid, int seconds) => SetTimer(uid, Now + seconds * TimeSpan.TicksPerSecond);

    /// <summary>The tutorial's station is a gift until one stands.</summary>
    public bool IsFree(Recipe recipe)
    {
        if (recipe.Result.Thing.Is(QuestManager.TutorialStation))
            return !builder.IsBuild(recipe.Result.Thing.Uid, 1);
        return false;
    }

    /// <summary>True for a tool, or a piece that a raft has only one of, while the player has one.</summary>
    public bool IsOwned(Recipe recipe)
    {
        var item = recipe.Result.Item;
        return IsStanding(recipe)
            || (item.Single || item.Kind == ThingClass.Tools)
                && (container.Contains(item.Uid) || builder.IsItemInChest(item.Uid.Uid));
    }

    public bool IsStanding(Recipe recipe) => marks.IsSingle(recipe) && marks.IsBuilded(recipe);

    private bool HasBuildingFor(Recipe recipe) =>
        SaveGameManager.SandboxEnabled
            ? Builder.IsBuildInMainGame(recipe.Result.Thing.Uid)
            : recipe.Requirement == "" || builder.IsItemAlreadyBuilded(recipe.Requirement);
}
