namespace Driftwake.Items.Things;

public sealed class Recipe
{
    [Defines("Recipe")]
    public required string Uid;

    [RefersTo("Sprite")]
    public string Icon = "";

    public RecipeClass Kind;

    /// <summary>The player level it needs, counted from 0 like the player's own; windows show it one higher.</summary>
    public int Level;

    /// <summary>Hundredths of a second for one unit in the crafting queue.</summary>
    public int Rate = 50;

    public required Ingredient Result;

    /// <summary>If any are listed, one of them must be held.</summary>
    [RefersTo("Item")]
    public ThingType[] Tools = [];

    public Ingredient[] Ingredients = [];
    public bool IsVisible = true;
    public int Order;

    /// <summary>A construction that must stand first.</summary>
    [RefersTo("Item")]
    public string Requirement = "";

    /// <summary>Seconds of study; 0 needs none.</summary>
    public int Time;

    /// <summary>Seconds of study that one video takes off.</summary>
    public int SpeedUpTime;

    /// <summary>The price of unlocking it before its level.</summary>
    public int UnlockCost;

    public int Exp;

    /// <summary>Points it adds to the raft's rating.</summary>
    public int Rating;

    /// <summary>The crafting tab it is listed on.</summary>
    public string Type = "";
}
