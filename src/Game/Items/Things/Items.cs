namespace Driftwake.Items.Things;

/// <summary>Every item and every crafting recipe.</summary>
[Table("items/database")]
public sealed class Items : DownloadableAsset, ILoadedTable
{
    private const string Fallback = "Nothing";

    private Dictionary<ThingType, Item> _byUid = [];

    public List<Item> List = [];
    public List<Recipe> Recipes = [];

    public void OnLoaded()
    {
        _byUid = List.DistinctBy(item => item.Uid).ToDictionary(item => item.Uid);
        foreach (var recipe in Recipes)
            Resolve([recipe.Result, .. recipe.Ingredients]);
    }

    /// <summary>Never fails: an unknown uid is logged and gives the "Nothing" item.</summary>
    public Item Get(string uid) => Lookup(uid) ?? _byUid[Fallback];

    /// <summary>Null for <see cref="Item.None"/>, and for an unknown id, which is logged.</summary>
    public Item? Get(ThingType id) => id == Item.None ? null : Lookup(id);

    public Recipe? GetRecipe(string uid) => Recipes.Find(recipe => recipe.Uid == uid);

    public Recipe? GetRecipeWithResultItem(string uid) => Recipes.Find(recipe => recipe.Result.Thing.Is(uid));

    public Recipe? GetRecipeWithIngridient(string uid) =>
        Recipes.Find(recipe => recipe.Ingredients.Any(ingredient => ingredient.Thing.Is(uid)));

    public void SortItems() => List = [.. List.OrderBy(item => item.Uid.Uid, StringComparer.Ordinal)];

    public void SortRecipes() => Recipes = [.. Recipes.OrderBy(recipe => recipe.Uid, StringComparer.Ordinal)];

    public void Inject() => List.ForEach(item => item.Inject(this));

    /// <summary>Fills in each ingredient's <see cref="Ingredient.Item"/>.</summary>
    public void Resolve(IEnumerable<Ingredient> ingredients)
    {
        foreach (var ingredient in ingredients.Where(ingredient => ingredient.Thing.Uid != ""))
            ingredient.Item = Get(ingredient.Thing)!;
    }

    public override void Clear()
    {
        List.Clear();
        Recipes.Clear();
        _byUid.Clear();
    }

    private Item? Lookup(ThingType id)
    {
        if (!_byUid.TryGetValue(id, out var item))
            Log.Error($"[ItemDB] Can't find: {id}");
        return item;
    }
}
