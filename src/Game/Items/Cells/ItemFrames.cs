namespace Driftwake.Items.Cells;

public static class ItemFrames
{
    private const float PlaceholderShare = 0.66f;

    extension(CellFrame frame)
    {
        public CellFrame ShowItem(Item item, string amount = "") =>
            frame.ShowBackdrop(item.BackgroundIcon).Show(item.Icon, amount);

        /// <summary>The colour behind an item, which fills the cell.</summary>
        public CellFrame ShowBackdrop(string sprite) => frame.Behind(sprite, 1);

        /// <summary>The outline of what belongs in an empty cell.</summary>
        public CellFrame ShowPlaceholder(string sprite) => frame.Behind(sprite, PlaceholderShare);

        private CellFrame Behind(string sprite, float share)
        {
            frame.Background.Sized(frame.Width * share, frame.Height * share).SetSprite(sprite);
            return frame;
        }
    }

    /// <summary>A stack of none shows no number.</summary>
    public static string CountText(int quantity) => quantity == 0 ? "" : $"{quantity}";
}
