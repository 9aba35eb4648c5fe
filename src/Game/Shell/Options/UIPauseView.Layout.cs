/*
 * Builds the pause window: a panel with one field for each setting, and under it the buttons for a
 * new game and the main menu. Build assigns the fields that Listen binds and the Set methods write
 * to, so it has to run before them.
 */
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Shell.Options;

public sealed partial class UIPauseView
{
    /// <summary>
    /// Shared by both sliders and the language button, so that the three stay equally wide.
    /// </summary>
    private const float ControlWidth = 240;

    protected override Widget Build()
    {
        // The close button is handed out by this call, so its hot key can only be given
        // afterwards. Each switch pair hands out an on and an off button, of which ShowOne leaves
        // one active at a time.
        var window = Theme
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
                    Theme.Field(
                        "Pause.Graphics",
                        Theme.SwitchPair(out _graphicsOn, out _graphicsOff).Named("Graphics")
                    ),
                    Theme.Divider(),
                    Theme.Field(
                        "Pause.Vibration",
                        Theme.SwitchPair(out _vibrationOn, out _vibrationOff).Named("Vibration")
                    ),
                    Theme.Divider(),
                    Theme.Field(
                        "Pause.Language",
                        _language = Theme.Button("Pause.LanguageName").Wide(ControlWidth).Named("Language")
                    )
                ),
                Theme.Actions(
                    _newGame = Theme.Button("Interface.StartNewGame").Named("NewGame"),
                    _mainMenuButton = Theme.Button("Pause.MainMenu")
                )
            )
            .CardSized(560);
        // The HUD's pause button answers P, so P closes the window as its close button does: one key in, the same out.
        _close.WithHotKey(Key.P);
        return window;
    }
}
