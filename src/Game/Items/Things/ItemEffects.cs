namespace Driftwake.Items.Things;

public sealed class OnConsume
{
    public bool Remove = true;
    public int Health;
    public int Thirst;
    public int Hunger;

    /// <summary>What is left in the hand afterwards, if anything.</summary>
    [RefersTo("Item")]
    public string Replacement = "";
}

public sealed class OnBuild
{
    /// <summary>The uid of the construction that placing the item builds.</summary>
    public string Element = "";
}
