namespace Driftwake.Shell.Channel;

/// <summary>Asks for an interstitial whenever the result screen that it is on appears.</summary>
public sealed class ResultView : Component
{
    protected override void OnEnable() =>
        Sdk.showResultInter(state =>
        {
            if (state is AdState.CLOSE or AdState.ERROR)
                Sdk.showBanner();
        });
}
