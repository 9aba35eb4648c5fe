/*
 * Photographs the player's arms, tools, swings, clothes and photo mode. Holding prepares a player
 * with a tool in hand and Dressed one with clothes on, and the entries chain actions and waits
 * onto them. Pictures of a movement go through Moment, which takes away the settling time so that
 * the waits in the entry decide the instant.
 */
using Driftwake.Player.Arms;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;

namespace Workbench.Shots;

internal sealed class PlayerShots : IShotList
{
    /// <summary>
    /// The point that Holding turns to, so that the pictures taken through it start from the same
    /// view.
    /// </summary>
    private static readonly Vector3 Seaward = new(9, 0, 3);

    /// <summary>One tool for each use clip, with the seconds at which it is drawn back and at which it lands.</summary>
    private static readonly (string Tool, float Back, float Blow)[] Swings =
    [
        ("Hook", 0.3f, 0.39f),
        ("Axe", 0.18f, 0.3f),
        ("BigAxe", 0.28f, 0.42f),
        ("FishingRod", 0.3f, 0.46f),
        ("Spear", 0.15f, 0.26f),
        ("Machete", 0.13f, 0.22f),
        ("Bow", 0.5f, 0.6f),
    ];

    /// <summary>
    /// Each name here gets a picture of the tool held still. Swings is a separate and shorter list,
    /// so a tool with a new use clip has to be added there as well.
    /// </summary>
    private static readonly string[] Tools =
    [
        "Hook",
        "MetalHook",
        "ChristmasHook",
        "Axe",
        "BigAxe",
        "PickAxe",
        "MetalPickAxe",
        "Hammer",
        "FishingRod",
        "MetalFishingRod",
        "Spear",
        "Harpoon",
        "ToothClub",
        "Machete",
        "Bow",
    ];

    /// <summary>
    /// Each swing gives three pictures. For the Axe they are the draw, 0.12 seconds after it
    /// replaces a Plank on the belt, then 0.18 and 0.3 seconds after Act. The photo/preview entry
    /// launches the game itself because it presses Save and must send the file to a temporary
    /// folder, so it also has to set the quests aside and resume.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Tools.Select(tool => new Shot($"held/{tool}", () => Holding(tool))),
            .. Swings.SelectMany(swing =>
                new[]
                {
                    Moment($"swing/{swing.Tool}-draw", () => Holding("Plank").WithBelt(swing.Tool).Wait(0.12f)),
                    Moment($"swing/{swing.Tool}-back", () => Holding(swing.Tool).Act().Wait(swing.Back)),
                    Moment($"swing/{swing.Tool}-blow", () => Holding(swing.Tool).Act().Wait(swing.Blow)),
                }
            ),
            Moment("player/hook-flying", () => Holding("Hook").Act().Wait(0.55f)),
            Moment("player/hook-hauling", () => Holding("Hook").SpawnDebris("Barrel", 9, 3.3f).Act().Wait(1.6f)),
            new("player/nibble", () => Holding("FishingRod").Act().Wait(1.2f)),
            new("player/bite", () => Holding("FishingRod").Act().Wait(4.5f)),
            new("player/swimming", () => Holding("Hook").StandAt(6, 2).Wait(1).TurnedTo(new(1, 0.5f, 1))),
            new("player/first-frame", Play.OnRaft),
            new("player/rowing", () => Holding("Hook").Do(game => game.Get<ArmsDrawer>().ShowBoatArms(true))),
            new("player/effects", () =>
                Holding("Hook")
                    .WithVital("Hunger", 30)
                    .WithVital("Thirst", 35)
                    .WithVital("Temperature", 5)
                    .Wait(1)
                    .Click("UiEffect")
            ),
            new("figure/thatch", () => Dressed("ThatchHat", "ThatchShirt", "ThatchPants", "ThatchSandals")),
            new("figure/sailor", () => Dressed("SailorHat", "SailorShirt", "SailorPants", "SailorBoots")),
            new("figure/sharkskin", () => Dressed("SharkHelmet", "SharkVest", "SharkPants", "SharkBoots")),
            new("figure/bare", () => Dressed()),
            new("photo/mode", () => Play.OnRaft().Click("Photo").Hold(Key.D, 2.5f)),
            new("photo/preview", () =>
                Play.Launch(options =>
                        options with
                        {
                            DownloadsFolder = Directory.CreateTempSubdirectory("downloads").FullName,
                        }
                    )
                    .SetQuestsAside()
                    .Resume()
                    .Click("Photo")
                    .Click("Shutter")
                    .Click("TwoButtonView/Save")
            ),
        ];

    /// <summary>
    /// Without this zero the game would run on after the last wait, and a blow timed to hundredths
    /// of a second would be over.
    /// </summary>
    private static Shot Moment(string name, Func<Play> open) => new(name, open) { SettleSeconds = 0 };

    /// <summary>
    /// The fixed hour, place and direction keep the pictures comparable from tool to tool. The last
    /// wait gives the tool time to come up, so that times counted from a following Act measure the
    /// swing alone. The arrows are packed whichever tool is asked for.
    /// </summary>
    private static Play Holding(string tool) =>
        Play.OnRaft()
            .SetClock(10)
            .WithBelt(tool)
            .WithBackpack(("Arrow", 5))
            .StandAt(0.6f, 1)
            .TurnedTo(Seaward)
            .Wait(0.6f);

    /// <summary>
    /// The outfit may be empty, as for figure/bare. The backpack is opened last, once the clothes
    /// are on.
    /// </summary>
    private static Play Dressed(params string[] outfit) => Play.OnRaft().Wearing(outfit).OpenBackpack();
}
