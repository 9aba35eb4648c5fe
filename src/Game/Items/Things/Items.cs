using Engine.Storage;

namespace Driftwake.Items.Things;

/// <summary>Every item and every crafting recipe.</summary>
[Table("items/database")]
public sealed class Items : DownloadableAsset, ILoadedTable
{
    private const string Fallback = "Nothing";
    private const string NoMatch = "Sequence contains no matching element";

    private Dictionary<ThingType, Item> _byUid = [];

    public List<Item> List = [];
    public List<Recipe> Recipes = [];

    /// <exception cref="TableException">A row is there twice or has no room in a cell, a recipe names no row, or the stand-in is missing.</exception>
    public void OnLoaded()
    {
        var rows = Check();
        _byUid = List.ToDictionary(item => item.Uid);
        foreach (var recipe in Recipes)
            Resolve([recipe.Result, .. recipe.Ingredients]);
        foreach (var item in List.Where(item => item.StackSize < 1))
            throw new TableException(
                rows[item.Uid.Uid].File,
                rows[item.Uid.Uid].Line,
                $"{item.Uid} has StackSize {item.StackSize}; a cell holds 1 or more"
            );
    }

    /// <summary>Where each row is, by uid, once the rows and the recipes' references are known to be sound.</summary>
    private Dictionary<string, TableName> Check()
    {
        Dictionary<string, TableName> rows = [];
        foreach (var name in Tables.Names.Where(name => name.Kind == "Item"))
            if (name.IsDefinition && !rows.TryAdd(name.Value, name))
                throw new TableException(
                    name.File,
                    name.Line,
                    $"{name.Value} is already in {rows[name.Value].File}:{rows[name.Value].Line}"
                );

        if (!rows.ContainsKey(Fallback))
            throw new TableException(
                GameData.Describe(Tables.FilesOf("items/database")[0]),
                0,
                $"there is no {Fallback}, which stands in for any item the game cannot find"
            );
        foreach (var name in Tables.Names.Where(name => name.Kind == "Item" && !name.IsDefinition))
            if (!rows.ContainsKey(name.Value))
                throw new TableException(name.File, name.Line, $"there is no item \"{name.Value}\"");
        return rows;
    }

    /// <summary>Never fails: an unknown uid is logged and gives the "Nothing" item.</summary>
    public Item Get(string uid) => Lookup(uid) ?? _byUid[Fallback];

    /// <summary>Null for <see cref="Item.None"/>, and for an unknown id, which is logged with why it failed.</summary>
    public Item? Get(ThingType id)
    {
        if (id == Item.None)
            return null;
        if (Lookup(id) is { } item)
            return item;
        Log.Error(NoMatch);
        return null;
    }

    /// <summary>Null when no recipe has the uid, and when two have it, as neither can be told for the right one.</summary>
    public Recipe? GetRecipe(string uid)
    {
        var index = Recipes.FindIndex(recipe => recipe.Uid == uid);
        return index < 0 || Recipes.FindIndex(index + 1, recipe => recipe.Uid == uid) >= 0 ? null : Recipes[index];
    }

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

    /// <summary>Quietly: null for an unknown id.</summary>
    public Item? Find(ThingType id) => _byUid.GetValueOrDefault(id);

    private Item? Lookup(ThingType id)
    {
        if (!_byUid.TryGetValue(id, out var item))
            Log.Error($"[ItemDB] Can't find: {id}");
        return item;
    }
}
