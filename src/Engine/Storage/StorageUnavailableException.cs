using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>The game cannot start on this data folder; the sentence says why, for the player.</summary>
public sealed class StorageUnavailableException(Sentence sentence, Exception cause)
    : Exception(sentence.ToString(), cause)
{
    public Sentence Sentence => sentence;
}
