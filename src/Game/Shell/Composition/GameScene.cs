/*
 * Defines the game scene in two halves: Populate puts the objects into it, and Install adds the
 * installers that bind its services. The halves depend on each other, since DriftwakeInstaller
 * takes some components, the audio player among them, from the scene instead of making them.
 */
using Brimora.Levels;
using Driftwake.Crafting.Purchase;
using Driftwake.Enemies.Raids;
using Driftwake.Items.Cards;
using Driftwake.Player;
using Driftwake.Player.Photo;
using Driftwake.Quests;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Repair;
using Driftwake.Shell.Save;
using Driftwake.Shell.Sound;
using Driftwake.Shop;

namespace Driftwake.Shell.Composition;

/// <summary>The raft and the sea.</summary>
public static class GameScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Game, Populate, Install);

    private static void Populate(Scene scene)
    {
        scene.Add("Audio").Add<AudioPlayer>();
        OpenSea.Populate(scene);
        PlayerRig.Populate(scene);
        ColliderBarrier.Populate(scene);
    }

    /// <summary>
    /// DriftwakeSettingsInstaller leads because it does more than bind: it loads the tables and
    /// links stations, constructions and quests to the items on the spot, so the installers after
    /// it meet linked data.
    /// </summary>
    private static void Install(Injector injector)
    {
        injector.Install<DriftwakeSettingsInstaller>();
        injector.Install<PrefabsInstaller>();
        injector.Install<WindowsInstaller>();
        injector.Install<DublonsInstaller>();
        injector.Install<ItemsPurchaseInstaller>();
        injector.Install<RateUsInstaller>();
        injector.Install<RepairInstaller>();
        injector.Install<ReplaceInstaller>();
        injector.Install<PhotoModeInstaller>();
        injector.Install<InventoryInstaller>();
        injector.Install<DescriptionPrefabInstaller>();
        injector.Install<DescriptionInstaller>();
        injector.Install<DriftwakeInstaller>();
        injector.Install<ShopInstaller>();
        injector.Install<QuestsInstaller>();
        injector.Install<RaidsInstaller>();
        injector.Install<StorageNoticeInstaller>();
    }
}
