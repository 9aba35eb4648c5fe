namespace Driftwake.Islands.Launcher;

/// <summary>The place is the menu's own raft, which bobs in the foreground.</summary>
public sealed class RaftLocationView() : LocationView("Raft", "chart_raft")
{
    public void SetButtonName(string uid) => Button.Caption?.Get<TextLocalization>()?.Set("Interface", uid);

    protected override SceneObject? Model() => Scene.FindByName("Raft");
}
