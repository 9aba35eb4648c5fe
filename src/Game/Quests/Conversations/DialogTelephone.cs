using Driftwake.Hud.Controls;

namespace Driftwake.Quests.Conversations;

/// <summary>A bare ringing phone: the caller's icon and the button that answers. The dialog window has its own.</summary>
public sealed class DialogTelephone : Widget
{
    private readonly Image _icon;
    private readonly UISimpleButton _takeCall;

    public DialogTelephone()
        : base(Build(out var icon, out var takeCall))
    {
        (Name, _icon, _takeCall) = (nameof(DialogTelephone), icon, takeCall);
    }

    private static Widget Build(out Image icon, out UISimpleButton takeCall) =>
        Theme.Card(
            new Column(Theme.Portrait(out icon), takeCall = Theme.Button(ButtonStyle.Good, "Dialog.Answer"))
            {
                Spacing = Theme.Gap,
                Align = Align.Center,
            }
        );

    public void Show(string icon, Action onTakeCall)
    {
        _icon.SetSprite(icon);
        _takeCall.Listen(onTakeCall);
    }
}
