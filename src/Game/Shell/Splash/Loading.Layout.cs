using Brimora.Gui;
using Engine.UI;

namespace Driftwake.Shell.Splash;

public sealed partial class Loading
{
    protected override Widget Build() =>
        new Canvas(new Box { Color = Color.Black }) { SortOrder = GuiOrder.Overlays }.Hidden();
}
