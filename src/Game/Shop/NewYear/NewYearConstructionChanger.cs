using Driftwake.Art.Building;

namespace Driftwake.Shop.NewYear;

/// <summary>Picks a piece's look as it is built. Pieces that stand already keep theirs.</summary>
public sealed class NewYearConstructionChanger(SceneObject? ordinary, SceneObject? newYear) : Component
{
    [Inject]
    private readonly NewYearPurchases _purchases = null!;

    /// <summary>Gives a wall or a fence a garland at that height, for players who own the skin.</summary>
    public static SceneObject Garlanded(SceneObject piece, float height)
    {
        var garland = piece.AddChild(FestiveModels.Garland.Build(Vector3.Up * height));
        garland.IsActive = false;
        garland.Add(new ChristmasLights(timePeriod: 0.4f, distance: 0.25f));
        return piece.Add(new NewYearConstructionChanger(null, garland)).SceneObject;
    }

    protected override void Awake()
    {
        ordinary?.IsActive = !_purchases.NewYearSkin;
        newYear?.IsActive = _purchases.NewYearSkin;
    }
}
