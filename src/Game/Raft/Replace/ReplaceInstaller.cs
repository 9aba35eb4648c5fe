/*
 * Wires up replace mode: its two managers with their window transitions, the panel, and the
 * signals through which they talk.
 */
using Brimora.Gui;

namespace Driftwake.Raft.Replace;

public sealed class ReplaceInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        // It acts on signals that it subscribes to in Initialize, so it must exist before the
        // first one fires.
        Bind<ReplaceManager>().Eager();
        Bind<ReplaceManager.Transitions>();
        Bind<ReplacePanelManager>();
        Bind<ReplacePanelManager.Transitions>();
        BindControllWindow<ReplacePanel>();

        Declare<ReplaceSignals.Choose>();
        Declare<ReplaceSignals.Init>();
        Declare<ReplaceSignals.Craft>();
        Declare<ReplaceSignals.Upgrade>();
        Declare<ReplaceSignals.Remove>();
        Declare<ReplaceSignals.Reset>();
        Declare<ReplaceSignals.Rotate>();
        Declare<ReplaceSignals.Highlight>();
        Bind<ReplaceSignals>();
    }
}
