namespace Driftwake.Shop;

/// <summary>What views do that lay their content out anew each time.</summary>
internal static class Redrawing
{
    extension(Widget widget)
    {
        /// <summary>The old children leave the layout at once, though they are destroyed only as the frame ends.</summary>
        public void Replace(params IEnumerable<Widget?> children)
        {
            foreach (var old in widget.Children.ToArray())
            {
                old.IsActive = false;
                old.Destroy();
            }
            widget.Holding(children);
        }

        public void UnlistenButtons() =>
            widget.GetAllInChildren<UISimpleButton>(includeInactive: true).ForEach(button => button.Unlisten());
    }
}
