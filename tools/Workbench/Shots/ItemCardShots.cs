using Driftwake.Items.Things;
using Driver;
using Driver.Items;
using Driver.Shell;
using Engine.Data;

namespace Workbench.Shots;

/// <summary>The card of every item in the table, opened from the backpack, so that a new row gets its picture unasked.</summary>
internal sealed class ItemCardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from item in Tables.Load<Items>().List
        select new Shot($"item-cards/{item.Uid.Uid}", () =>
            Play.OnRaft().WithBackpack((item.Uid.Uid, 1)).OpenBackpack().OpenCard(item.Uid.Uid)
        );
}
