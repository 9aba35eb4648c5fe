/*
 * Reuses the base popup's question layout with other texts and a video button for yes.
 */
namespace Driftwake.Crafting.Purchase;

public sealed class UIVideoForDublons : UIItemsPurchasePopup
{
    protected override Widget Build() =>
        Question("VideoForDublons.Header", "VideoForDublons.Description", Theme.VideoButton());
}
