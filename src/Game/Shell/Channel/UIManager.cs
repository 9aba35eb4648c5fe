namespace Driftwake.Shell.Channel;

/// <summary>The channel's own corner of a menu: its support address and its page of other games.</summary>
public sealed class UIManager(Label email, Widget moreGame) : Component
{
    public void MoreGame() => Sdk.showMoreGame();

    public void Private() => Sdk.showPrivacy();

    protected override void Start()
    {
        email.Text = Sdk.getServiceEmail();
        moreGame.IsActive = Sdk.getChannel() == Sdk.Channel.OPPO;
    }
}
