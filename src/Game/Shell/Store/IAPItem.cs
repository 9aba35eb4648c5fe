namespace Driftwake.Shell.Store;

/// <summary>One entry of the shop, as its cell shows it.</summary>
public sealed class IAPItem
{
    [Defines("ShopEntry")]
    public string Uid = "";

    [RefersTo("Sprite")]
    public string Icon_id = "";

    [RefersTo("Text")]
    public string name_lang_key = "";

    /// <summary>The key of the description; empty for none.</summary>
    public string Text = "";

    public string android_product_id = "";
    public string ios_product_id = "";
    public float inapp_cost;
    public bool consumable;
    public List<Valuable> Rewards = [];
    public IAPsType Type;
}
