/*
 * Lists the pictures of the backpack, item cards, chests, loot and storage popups. Every entry
 * pairs a picture name with a lambda that starts a game on the raft and drives it, step by step,
 * to the state to be photographed, so reading the list starts no game by itself. The private
 * helpers hold starting states that entries share, and each hands back its Play so that an entry
 * can chain further steps onto it.
 */
using Brimora.Gui;
using Driftwake.Items.Capacity;
using Driftwake.Items.Containers;
using Driftwake.Items.Loot;
using Driftwake.Items.StatusStorages;
using Driver;
using Driver.Crafting;
using Driver.Hud;
using Driver.Items;
using Driver.Player;
using Driver.Shell;
using Engine.Controls;

namespace Workbench.Shots;

internal sealed class ItemsShots : IShotList
{
    /// <summary>
    /// The list is built anew at each read. The spread in the middle turns four numbers into four
    /// entries, so 37 becomes items/backpack-header-37 with WithVitals(37), and another number in
    /// that array is enough for another picture. The card entries find their item by uid, so Plank,
    /// SharkSteak, Axe and SharkVest have to stay in Packed.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("items/backpack-new", () => Play.OnRaft().OpenBackpack()),
            new("items/backpack", () => Packed().OpenBackpack()),
            new("items/backpack-low", () =>
                Packed()
                    .OpenBackpack()
                    .WithCrowdedHud()
                    .WithVital("Health", 6)
                    .WithVital("Hunger", 4)
                    .WithVital("Thirst", 3)
            ),
            .. ((int[])[0, 7, 37, 100]).Select(value => new Shot($"items/backpack-header-{value}", () =>
                Packed().OpenBackpack().WithVitals(value)
            )),
            new("items/dragging", () =>
                Packed()
                    .OpenBackpack()
                    .Do(game =>
                        game.MoveTo(game.Reach(game.Cell(0)))
                            .Down(Key.MouseLeft)
                            .SlideTo(game.Reach(game.Cell(13)) + new Vector2(30, 20))
                    )
            ),
            new("items/card-material", () => Packed().OpenBackpack().OpenCard("Plank")),
            new("items/card-food", () => Packed().OpenBackpack().OpenCard("SharkSteak")),
            new("items/card-tool", () => Packed().OpenBackpack().OpenCard("Axe")),
            new("items/card-clothes", () => Packed().OpenBackpack().OpenCard("SharkVest")),
            new("items/slot-hint", () =>
                Packed().OpenBackpack().Do(game => game.Click(game.Cell(game.Equipment, 3))).Wait(0.5f)
            ),
            new("items/backpack-info", () => Packed().OpenBackpack().Click("BackpackInfo")),
            new("items/not-enough-space", () => Play.OnRaft().WithFullBackpack().Give("Plank").See("Extend")),
            new("items/not-enough-space-largest", () =>
                Largest().WithFullBackpack().Give("Plank").See(nameof(UINotEnoughSpacePopup))
            ),
            new("items/backpack-largest", () => Largest().OpenBackpack()),
            new("items/chest", () => Packed().AtChest(("Stone", 14), ("Fish", 4), ("Brick", 8), ("Bow", 1))),
            new("items/chest-extend", () => Packed().AtChest(("Stone", 14), ("Fish", 4)).Click("Secondary/Buy")),
            new("items/status-storage", () => Play.OnRaft().WithVital("Hunger", 60).AtStation("FoodStorage")),
            new("items/loot", () => Opened(LootTemplates.SupplyCrate)),
            new("items/loot-opening", () =>
                Play.OnRaft()
                    .Do(game =>
                        game.Click(
                            game.PlaceContainer(LootTemplates.SupplyCrate).SceneObject.Position + Vector3.Up * 0.3f
                        )
                    )
            )
            {
                // Half way through the wait, before the crate's window opens.
                SettleSeconds = 0.5f,
            },
            new("items/loot-card", () =>
                Opened(LootTemplates.SupplyCrate).Do(game => game.Click(game.Cell(game.Loot, 0))).Step(2)
            ),
            new("items/loot-locked", () => Opened(LootTemplates.LockedChest)),
            new("items/build-store", () => Popup<BuildStatusStoragePopupManager>("FoodStorage")),
            new("items/upgrade-store", () => Popup<GoToStatusStoragePopupManager>("WaterStorage")),
        ];

    /// <summary>
    /// A backpack of eleven different items, with a filled belt and some clothes on. The last step
    /// looks the axe up in the backpack and asserts that it is found, so it must come after
    /// WithBackpack and the Axe row must stay.
    /// </summary>
    private static Play Packed() =>
        Play.OnRaft()
            .WithBackpack(
                ("Plank", 20),
                ("Thatch", 12),
                ("Rope", 5),
                ("CopperIngot", 3),
                ("Gear", 2),
                ("SharkSteak", 2),
                ("QuestBottle", 3),
                ("Bandage", 1),
                ("Axe", 1),
                ("Machete", 1),
                ("SharkVest", 1)
            )
            .WithBelt("Hook", "Spear")
            .Wearing("ThatchHat", "SailorShirt", "ThatchPants")
            .Do(game => game.Backpack.Find("Axe")!.UseItem(40));

    /// <summary>
    /// The size is asked of the settings rather than written here, so the pictures follow a change
    /// of the maximum. Callers chain WithFullBackpack after this, so that the filling happens at
    /// the enlarged size.
    /// </summary>
    private static Play Largest() =>
        Play.OnRaft()
            .Do(game =>
                game.Get<ContainersFactory>().ResizeBackpack(game.Get<ExtendableBackpackSettings>().MaxSize("Backpack"))
            );

    /// <summary>
    /// Opens the placed container directly. The items/loot-opening entry clicks on the container in
    /// the scene instead, because it needs the wait that comes before the window.
    /// </summary>
    private static Play Opened(Template<DropContainerComponent> template) =>
        Play.OnRaft().Do(game => game.OpenContainer(game.PlaceContainer(template)));

    /// <summary>
    /// The type argument picks the window and the string is handed to it as its data, so
    /// Popup&lt;GoToStatusStoragePopupManager&gt;("WaterStorage") opens that window for the water
    /// store.
    /// </summary>
    private static Play Popup<T>(string store)
        where T : IWindowManager => Play.OnRaft().Do(game => game.Get<WindowsController>().Open<T, string>(store));
}
