/*
 * Puts the cause of death, the advice and the three scores into labels that Build has made, and
 * passes clicks on the next button to one listener. The texts arrive ready to show, apart from the
 * plain numbers.
 */
namespace Driftwake.Shell.GameOver;

public sealed partial class StatisticsWindowView() : FadingWindow(hideSeconds: 0.5f)
{
    private Label _heading = null!;
    private Label _subHeader = null!;
    private Label _gameTime = null!;
    private Label _sharkKills = null!;
    private Label _resource = null!;
    private UISimpleButton _next = null!;

    public void SetCause(string heading, string advice) => (_heading.Text, _subHeader.Text) = (heading, advice);

    public void SetScore(int days, long kills, long resources) =>
        (_gameTime.Text, _sharkKills.Text, _resource.Text) = ($"{days}", $"{kills}", $"{resources}");

    public void Listen(Action onNext) => _next.Listen(onNext);

    public override void Unlisten() => _next.Unlisten();
}
