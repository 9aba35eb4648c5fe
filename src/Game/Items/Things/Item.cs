namespace Driftwake.Items.Things;

/// <summary>One row of the item table.</summary>
public sealed class Item
{
    /// <summary>The id that means no item.</summary>
    public static readonly ThingType None = new("None");

    [Saved, Defines("Item")]
    private readonly string _uid = "";

    public ThingClass Kind;
    public ThingUse Use;

    [RefersTo("Sprite")]
    public string Icon = "";

    [RefersTo("Sprite")]
    public string BackgroundIcon = "";

    /// <summary>False for what the player keeps through a death.</summary>
    public bool IsDesctructable = true;

    /// <summary>It cannot be crafted while the player has one built, stored or carried.</summary>
    public bool Single;

    public int StackSize = 10;
    public int Rare;

    /// <summary>Uses in a fresh one; 0 for an item that does not wear.</summary>
    public int Durability;

    public OnConsume OnConsume = new();
    public OnBuild OnBuild = new();

    /// <summary>The price of one missing unit; 0 if it cannot be bought.</summary>
    public int Cost;

    public bool IsSpecial;
    public Ingredient[] IngredientsForRepair = [];

    public ThingType Uid => new(_uid);
    public bool Stackable => StackSize > 1;

    /// <summary>Whether a soft clear, as after a death, takes it away.</summary>
    public bool CanBeLost => IsDesctructable && !IsSpecial;

    /// <summary>A tool or a weapon, which is all that the hands take.</summary>
    public bool IsWielded => Kind == ThingClass.Tools || IsWeapon;

    public bool IsWeapon => Kind is ThingClass.Weapon or ThingClass.LongrangedWeapon;
    public bool IsConsumable => Kind is ThingClass.Food or ThingClass.Consumable or ThingClass.Water;

    /// <summary>The equipment cell that it is worn in; null for what is not clothing.</summary>
    public int? EquipmentSlot => Kind is >= ThingClass.Hat and <= ThingClass.Boots ? Kind - ThingClass.Hat : null;

    public bool Is(ThingType id) => Uid.Is(id);

    public void Inject(Items table) => table.Resolve(IngredientsForRepair);

    public override string ToString() => _uid;
}
