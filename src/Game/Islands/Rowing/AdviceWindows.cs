namespace Driftwake.Islands.Rowing;

/// <summary>Tells what stands in the way of a trip. Its button leads to the remedy.</summary>
public abstract class AdviceWindow : UIPopupWindow1Button
{
    private Label _advice = null!;
    private Label _remedy = null!;

    public void Refresh(string advice, string remedy) => (_advice.Text, _remedy.Text) = (advice, remedy);

    protected override Widget Build() =>
        Theme.Popup(
            "Popups.Alert.Attention",
            out _close,
            _advice = Theme.Paragraph(),
            Theme.Actions(_ok = Theme.Button(ButtonStyle.Main, _remedy = Theme.Strong().Colored(Theme.Ink)))
        );
}

public sealed class NeedWaterFoodWindow : AdviceWindow;

public sealed class NoBoatWindow : AdviceWindow;
