namespace Driftwake.Items.Containers;

/// <summary>A storage in the save: its uid and its cells. The names are short because there are hundreds.</summary>
public sealed class StorageJson
{
    public string U = "";
    public CellData[] C = [];
}

/// <summary>A cell in the save: item uid (empty for none), quantity and durability.</summary>
public sealed class CellData
{
    public string U = "";
    public int Q;
    public int D;

    public static CellData Create(Ingredient ingredient) => new() { U = ingredient.Thing.Uid, Q = ingredient.Amount };
}
