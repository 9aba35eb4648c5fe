/*
 * Names the kinds that a station's row can have. A value may differ from its constant's name, as
 * "StationBonfire" does for Bonfire, so table rows must use the value.
 */
using Driftwake.Crafting.Production;

namespace Driftwake.Crafting.Records;

public static class StationKinds
{
    public const string Chest = "Chest";
    public const string ChestExtendable = "ChestExtendable";
    public const string LotteryBox = "LotteryBox";
    public const string Bonfire = "StationBonfire";
    public const string Upgradable = "StationUpgradable";
    public const string Manufacture = "Manufacture";
    public const string Christmas = "Christmas";
    public const string Fabric = "Fabric";
    public const string Collector = "Collector";
    public const string StatusStorage = "StatusStorage";
}
