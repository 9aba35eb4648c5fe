using Driftwake.Player.Arms;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class PlayerShots : IShotList
{
    private static readonly Vector3 Seaward = new(9, 0, 3);

    public IEnumerable<Shot> Shots =>
        [
            .. from tool in new[]
            {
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
            }
            select new Shot($"held/{tool}", () => Holding(tool)),
            .. from use in new[]
            {
                ("Hook", 0.3f),
                ("Axe", 0.2f),
                ("BigAxe", 0.28f),
                ("FishingRod", 0.3f),
                ("Spear", 0.15f),
                ("Machete", 0.13f),
                ("Bow", 0.5f),
            }
            from phase in new[] { ("back", 0f), ("through", 0.13f) }
            select new Shot($"swing/{use.Item1}-{phase.Item1}", () =>
                Holding(use.Item1).Act().Wait(use.Item2 + phase.Item2)
            ),
            new("player/hook-flying", () => Holding("Hook").Act().Wait(0.7f)),
            new("player/hook-hauling", () => Holding("Hook").Act().Wait(2.6f)),
            new("player/nibble", () => Holding("FishingRod").Act().Wait(1.2f)),
            new("player/bite", () => Holding("FishingRod").Act().Wait(4.5f)),
            new("player/rowing", () =>
                Holding("Hook").Do(game => game.Get<ArmsDrawer>().ShowBoatArms(true)).Wait(0.2f)
            ),
            new("player/effects", () =>
                Holding("Hook").WithVital("Hunger", 30).WithVital("Thirst", 35).WithVital("Temperature", 5).Wait(1.2f)
            ),
        ];

    private static Play Holding(string tool) =>
        Play.OnRaft().WithBelt(tool).WithBackpack(("Arrow", 5)).StandAt(1, 1).TurnedTo(Seaward).Wait(0.6f);
}
