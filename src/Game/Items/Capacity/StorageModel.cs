namespace Driftwake.Items.Capacity;

/// <summary>The steps by which one kind of storage grows, smallest first.</summary>
public sealed class StorageModel
{
    public required string Uid;
    public List<Level> Levels = [];

    /// <param name="Size">The cells that the storage has after this step.</param>
    /// <param name="Cost">Above 0 a price, 0 a video, below 0 a video or that much.</param>
    public sealed record Level(int Size, int Cost)
    {
        public int Price => Math.Abs(Cost);
    }
}
