/*
 * Shows one of three faces, according to the type given to Initialize, with the cost text set
 * separately.
 */
namespace Driftwake.Hud.Kit.Buttons;

public sealed class UIVideoButton(Widget video, Widget dublons, Widget noInternet, Label costText) : UIBlinkButton
{
    public enum ButtonType
    {
        None,
        Video,
        Dublons,
        NoInternet,
    }

    public void Initialize(ButtonType type)
    {
        // Thrown before any face is touched, so a rejected call leaves the button as it was.
        if (type == ButtonType.None)
            throw new ArgumentException("Неправильный тип данных");
        video.IsActive = type == ButtonType.Video;
        dublons.IsActive = type == ButtonType.Dublons;
        noInternet.IsActive = type == ButtonType.NoInternet;
    }

    public void SetCost(int cost) => costText.Text = $"{cost}";
}
