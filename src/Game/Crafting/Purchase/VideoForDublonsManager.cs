/*
 * Runs the inherited question flow unchanged on the video view.
 */
namespace Driftwake.Crafting.Purchase;

public sealed class VideoForDublonsManager(UIVideoForDublons view, OnBack onBack)
    : ItemsPurchasePopupManager(view, onBack);
