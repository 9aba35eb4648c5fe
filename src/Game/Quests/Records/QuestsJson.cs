/*
 * Defines the stored form of running quests: an array of quests, each with an array of item
 * entries. Fields start empty, so absent data need not leave nulls.
 */
using Driftwake.Items.Loot;

namespace Driftwake.Quests.Records;

/// <summary>The running quests as they are stored.</summary>
public sealed class QuestsJson
{
    public JsonQuestEntry[] Quests = [];

    public sealed class JsonQuestEntry
    {
        public string U = "";
        public long T;
        public ItemEntry[] I = [];
        public QuestState S;
        /// <summary>
        /// May be null, as may the next array, so check before reading.
        /// </summary>
        public QuestType[]? Qt;
        public string[]? InIt;
        public bool Is;
        public string Ic = "";
        public string ES = "";
    }

    public sealed class ItemEntry
    {
        public string K = "";
        public string I = "";
        public double V;
        public bool A;
    }
}
