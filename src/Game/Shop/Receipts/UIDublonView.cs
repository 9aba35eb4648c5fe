/*
 * Shows a count in a pill beside a plus button, which is visible only between Listen and Unlisten;
 * Hide fades the pill through the animator it carries.
 */
namespace Driftwake.Shop.Receipts;

/// <summary>A purse, with a button to the shop once something has given the button the way there.</summary>
public sealed class UIDublonView : View
{
    private static readonly AnimationGraph Fading = AnimationGraph.Triggers(
        new Clip("Hide", 0.3f).AtEnd().Opacity("", 0)
    );

    private Label _count = null!;
    private UISimpleButton _shop = null!;

    public void Listen(Action onShop)
    {
        _shop.Listen(onShop);
        _shop.IsActive = true;
    }

    public void Unlisten()
    {
        _shop.Unlisten();
        _shop.IsActive = false;
    }

    /// <summary>
    /// The string must match the clip's name in Fading, and Require relies on Build having attached
    /// the Animator.
    /// </summary>
    public void Hide() => Root.Require<Animator>().SetTrigger("Hide");

    public void SetDublon(int count) => _count.Text = $"{count}";

    protected override Widget Build() =>
        Theme
            .Pill(Theme.Price(out _count), _shop = Theme.IconButton("plus", Theme.SmallIcon).Hidden())
            .Carrying(new Animator(Fading));
}
