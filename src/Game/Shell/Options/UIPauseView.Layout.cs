using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Shell.Options;

public sealed partial class UIPauseView
{
    private const float ControlWidth = 240;

    protected override Widget Build() =>
        Theme
            .Window(
                "Pause.Title",
                out _close,
                Theme.Panel(
                    Theme.Field("Pause.Volume", _volume = Theme.Slider().Wide(ControlWidth).Named("Volume")),
                    Theme.Divider(),
                    Theme.Field(
                        "Pause.Sensitivity",
                        _sensivity = Theme.Slider().Wide(ControlWidth).Named("Sensitivity")
                    ),
                    Theme.Divider(),
                    Theme.Field("Pause.Graphics", _graphics = Theme.Toggle().Named("Graphics")),
                    Theme.Divider(),
                    Theme.Field("Pause.Vibration", _vibration = Theme.Toggle().Named("Vibration")),
                    Theme.Divider(),
                    Theme.Field(
                        "Pause.Language",
                        _language = Theme.Button("Pause.LanguageName").Wide(ControlWidth).Named("Language")
                    )
                ),
                Theme.Actions(
                    _newGame = Theme.Button("Interface.StartNewGame").Named("NewGame"),
                    _mainMenuButton = Theme.Button("Pause.MainMenu"),
                    // The key that paused the game resumes it.
                    _continue = Theme.MainButton("Buttons.Continue").WithHotKey(Key.P)
                )
            )
            .CardSized(560);
}
