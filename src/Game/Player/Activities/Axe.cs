/*
 * Swings the axe and, when a blow lands, casts a ray along the player's gaze to find the raft
 * piece hit. Act prepares the tool and hands Chop to the arms as a callback; Chop counts blows on
 * one piece and at the third tries to remove it. When the situation calls for blows, or no item is
 * given, the inherited Hit takes over.
 */
using Brimora.Utils;
using Driftwake.Items.Loot;
using Driftwake.Player.Combat;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Player.Activities;

/// <summary>Takes a piece of the raft apart with three blows in a row, and gives back half of what it cost.</summary>
public sealed class Axe(Builder builder, ItemDatabase items, AddItem addItem) : Weapon
{
    private const int BlowsToRemove = 3;
    private const float Refund = 0.5f;
    private const float ReachFactor = 2;

    private static readonly LayerMask Choppable =
        Layers.Default | Layers.Foundation | Layers.Station | Layers.Wall | Layers.Barricade;

    private string _buildUid = "";
    private int _hitCount;
    private float _range;

    public override ThingUse Type => ThingUse.Axe;

    public override void Act(Item? item)
    {
        if (Situation.CallsForBlows || item is null)
        {
            Hit(item);
            return;
        }

        Wield(item);
        UpdateAudioData("BigAxe");
        _range = GetWeapon(item.Uid.Uid) ? Stats.Range : 1;
        Arms.UseWeapon(item.Uid.Uid, Chop, PlayRandomInAudio);
    }

    private static ConstructionInstance? PieceOf(SceneObject? part)
    {
        // Climbs from the collider to the object directly under a foundation-tagged parent;
        // without one the result is null.
        while (part is not null && part.Parent?.Tag != Tags.BuildFoundation)
            part = part.Parent;
        return part?.Get<DropContainerComponent>() is null ? part?.Get<ConstructionInstance>() : null;
    }

    private void Chop()
    {
        if (!Physics.Raycast(Player.Gaze, out var hit, ReachFactor * _range, Choppable, triggers: false))
            return;

        D.Log("Collider name = ", hit.SceneObject.Name);
        if (PieceOf(hit.SceneObject) is not { } piece || piece.Element == "LotteryBox")
            return;

        UseItem();
        PlayRandomOutAudio();
        Arms.ShowChips(hit.Point);
        // Hitting another piece restarts the count: A, A, B, A counts 1, 2, 1, 1. A miss returns
        // earlier and leaves it unchanged.
        _hitCount = piece.Uid == _buildUid ? _hitCount + 1 : 1;
        _buildUid = piece.Uid;
        if (_hitCount < BlowsToRemove)
            return;

        // A station that still holds items stands until it is emptied, or they would be lost with it.
        _buildUid = "";
        var recipe = items.GetRecipe(piece.Element);
        // The refund needs a successful removal and rounds up per ingredient: 3 gives back 2, and
        // 1 gives back 1.
        if (!builder.KeepsItems(piece) && builder.RemoveObject(piece.Uid))
            foreach (var ingredient in recipe?.Ingredients ?? [])
                addItem.Fire(ingredient.Thing.Uid, Scalar.CeilToInt(ingredient.Amount * Refund));
    }
}
