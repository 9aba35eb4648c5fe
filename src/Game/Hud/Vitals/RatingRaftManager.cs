namespace Driftwake.Hud.Vitals;

/// <summary>The raft's rating: what its pieces' recipes are worth together.</summary>
public sealed class RatingRaftManager
{
    private int _currentRating;

    public RatingRaftManager(ItemDatabase items, BuildingsChange buildingsChange) =>
        buildingsChange.Listen(built =>
            _currentRating = built?.Sum(uid => items.GetRecipeWithResultItem(uid)?.Rating ?? 0) ?? _currentRating
        );

    public int GetCurrentRating() => _currentRating;
}
