using System.Globalization;
using System.Text.Json;
using Brimora.Persistence;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Options;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;

namespace Game.Tests.Hardening;

public sealed class RoundTripTests
{
    /// <summary>Clocks, counts of launches, and what each launch draws anew: the day's offer, the islands.</summary>
    private static readonly string[] Renewed =
    [
        "gametimers.",
        "Player.Record.Hunger.AdvTimer",
        "Player.Record.Thirst.AdvTimer",
        "Player.Record.TotalPlayerTime",
        "Player.Record.CurrentWorldTime",
        "hint.show",
        "game.started.count",
        "save.count.floating",
        "Player.Statistic.player.gameLaunch",
        "Player.StatisticEntry.player.gameLaunch",
        "Player.StatisticEntry.player.gameStart",
        "Player.StatisticEntry.player.gameTime",
        "daily.specialoffer.",
        "Map.Islands.Models",
    ];

    public static TheoryData<string, string> Stages =>
        new()
        {
            { "new", "en-US" },
            { "mid", "en-US" },
            { "late", "en-US" },
            { "mid", "de-DE" },
        };

    /// <summary>A machine that writes a decimal comma must read its own save as well as any other.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void Saving_loading_and_saving_again_gives_the_same_records(string stage, string culture)
    {
        var machine = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            RoundTrip(stage);
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }

    private static void RoundTrip(string stage)
    {
        using var game = Arrange(stage);
        var before = Leaves(SavedNow(game));

        var after = Leaves(SavedNow(game.RestartAndResume()));

        Assert.Empty(Differences(before, after));
    }

    /// <summary>
    /// Quests put off for later are kept as they were read, and a spin left before Take is handed over at the next
    /// start and forgotten: its record and the prize it brings are the only change.
    /// </summary>
    [Fact]
    public void Quests_put_off_and_a_spin_left_before_Take_take_part_in_the_save()
    {
        using var game = Arrange("late");
        game.Get<IDataService>()
            .SetObject(
                EventQuestStarter.SAVE_EVENTS2,
                new EventQuestStarter.QuestsForSave { Quests = ["Quest14", "Quest15"] }
            );
        game.OpenShop().Click("superbox/Open").Click("SuperboxWindow/Dublon").WaitForWheel();
        // The wheel is on screen and leaves no way to the pause menu: its record is on disk as soon as it drew.
        var before = Leaves(game.Saved);
        Assert.Contains(before.Keys, path => path.StartsWith(OwedKey));
        Assert.Equal("Quest15", before[$"{EventQuestStarter.SAVE_EVENTS2}.Quests[1]"]);

        game.RestartAndResume();
        var prize = Assert.Single(game.Mailbox);
        var after = Leaves(SavedNow(game));

        Assert.DoesNotContain(after.Keys, path => path.StartsWith(OwedKey));
        Assert.Equal((before[$"{OwedKey}.Item"], int.Parse(before[$"{OwedKey}.Quantity"])), prize);
        var handedOver = new[] { OwedKey, "mail.messages." };
        var unexpected = Differences(before, after).Where(change => !handedOver.Any(change.StartsWith)).ToList();
        Assert.Empty(unexpected);
    }

    private const string OwedKey = "save.superbox.owed";

    private static IEnumerable<string> Differences(
        Dictionary<string, string> before,
        Dictionary<string, string> after
    ) =>
        before
            .Keys.Union(after.Keys)
            .Where(path => !Renewed.Any(path.StartsWith))
            .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
            .Select(path => $"{path}: {before.GetValueOrDefault(path)} -> {after.GetValueOrDefault(path)}");

    private static Play Arrange(string stage) =>
        (
            stage switch
            {
                "new" => Play.OnRaft(),
                "mid" => Play.OnRaft().Give("Plank", 20).Give("Scrap", 5).WithHouse().Idle(30),
                _ => Play.OnRaft().WithTown(300).WithRadar().WithRegion(2).Give("Copper", 9).Idle(30),
            }
        ).Do(ChooseSettings);

    /// <summary>Fractions of the kind that a decimal comma would turn into other numbers, or into none.</summary>
    private static void ChooseSettings(Play game)
    {
        var settings = game.Get<GameSettings>();
        (settings.Volume, settings.Sensitivity) = (0.35f, 1.25f);
        settings.Save();
    }

    private static Dictionary<string, string> SavedNow(Play game) => game.OpenPause().Step(2).Saved;

    /// <summary>Every value in the store, a record's fields each under its own path.</summary>
    private static Dictionary<string, string> Leaves(Dictionary<string, string> saved)
    {
        var leaves = new Dictionary<string, string>();
        foreach (var (key, value) in saved)
        {
            try
            {
                using var json = JsonDocument.Parse(value);
                Flatten(key, json.RootElement, leaves);
            }
            catch (JsonException)
            {
                leaves[key] = value;
            }
        }
        return leaves;
    }

    private static void Flatten(string path, JsonElement element, Dictionary<string, string> leaves)
    {
        switch (element.ValueKind)
        {
            // A table of counts is saved as its keys and its values side by side.
            case JsonValueKind.Object
                when element.TryGetProperty("_keys", out var keys) && element.TryGetProperty("_values", out var values):
                foreach (var (key, value) in keys.EnumerateArray().Zip(values.EnumerateArray()))
                    Flatten($"{path}.{key.GetString()}", value, leaves);
                break;
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                    Flatten($"{path}.{member.Name}", member.Value, leaves);
                break;
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in element.EnumerateArray())
                    Flatten($"{path}[{index++}]", item, leaves);
                break;
            default:
                leaves[path] = element.ToString();
                break;
        }
    }
}
