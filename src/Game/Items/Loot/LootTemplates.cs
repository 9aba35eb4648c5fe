/*
 * Defines the crates, chests and gifts as templates that Holder assembles from a model, a collider
 * and a component. The type given here picks the loot row first and later the window that opens.
 * Gift types are counted up from ChristmasGiftbox1, so the third model gets ChristmasGiftbox3, and
 * the enum must keep those members in sequence.
 */
using Driftwake.Art;
using Driftwake.Art.Loot;
using Engine.Collision;

namespace Driftwake.Items.Loot;

/// <summary>The containers that stand in the world. Whoever spawns one registers it with the <see cref="DropContainerManager"/>.</summary>
public static class LootTemplates
{
    public static readonly Template<DropContainerComponent> SupplyCrate = Holder(
        nameof(SupplyCrate),
        LootModels.SupplyCrate,
        TypeDropContainers.Open
    );
    public static readonly Template<DropContainerComponent> LockedChest = Holder(
        nameof(LockedChest),
        LootModels.SeaChest,
        TypeDropContainers.Close
    );
    public static readonly Template<DropContainerComponent> ArmyBox = Holder(
        nameof(ArmyBox),
        LootModels.ArmyBox,
        TypeDropContainers.Close2
    );
    public static readonly Template<DropContainerComponent> MainBox = Holder(
        nameof(MainBox),
        LootModels.TreasureChest,
        TypeDropContainers.Main
    );

    /// <summary>From the humblest to the richest.</summary>
    public static readonly Template<DropContainerComponent>[] Gifts =
    [
        .. LootModels.Gift.Select(
            (model, i) => Holder($"ChristmasGiftbox{i + 1}", model, TypeDropContainers.ChristmasGiftbox1 + i)
        ),
    ];

    private static Template<DropContainerComponent> Holder(string uid, Model model, TypeDropContainers type) =>
        new(uid, () =>
        {
            // The manager's Destroy removes the object itself only under this tag or the enemy
            // one.
            var holder = model.Build();
            (holder.Tag, holder.Layer) = (Tags.DropContainer, Layers.DropContainer);
            holder.Add(BoxCollider.Around(model.Bounds));
            // The uid finds the loot row when none is named after the type.
            holder.Add(new DropContainerComponent(uid, type));
            return holder;
        });
}
