using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>The entries of a scrolling list, of which at most one is selected. They are made as needed, and reused.</summary>
public sealed class RecipeEntries<T>(ScrollView list)
    where T : UIRecipeUpgradableSlot, new()
{
    private readonly List<T> _entries = [];

    public ScrollView List => list;

    public T this[int index] => _entries[index];

    public void Show(int count)
    {
        while (_entries.Count < count)
        {
            _entries.Add(View.Create<T>());
            list.Content.AddChild(_entries[^1].Root);
        }

        foreach (var (index, entry) in _entries.Index())
            entry.Root.IsActive = index < count;
    }

    public void Select(int index)
    {
        Deselect();
        _entries[index].Select();
        // A list that was filled in this frame has not been laid out yet.
        Tween.RealDelay(0, () => list.ScrollTo(_entries[index].Root)).For(list);
    }

    public void Deselect() => _entries.ForEach(entry => entry.Deselect());

    public void FlashOnly(int index)
    {
        foreach (var (i, entry) in _entries.Index())
            entry.Flash(i == index);
    }

    public void ScrollToStart() => list.ScrollToStart();

    public void Unlisten() => _entries.ForEach(entry => entry.Unlisten());
}
