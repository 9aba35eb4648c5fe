using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Player;
using Driftwake.Shell.Save;
using Engine.Controls;

namespace Driver.Shell;

/// <summary>Pausing, leaving and dying.</summary>
public static class FlowVerbs
{
    extension(Play game)
    {
        public PlayerJson Record => game.Get<PlayerManager>().GetPlayerJson()!;

        /// <summary>Arranges that the player has reached this level, counted from 1 as the HUD shows it.</summary>
        public Play WithLevel(int level) => game.Do(_ => game.Record.Level = level - 1);

        public Play OpenPause() => game.Click("Settings").See("UIPauseView/Close");

        public Play LeaveToMenu() =>
            game.OpenPause().Click("MainMenu").Click("YesNoPopup/Yes").WaitForScene(SceneNames.Map);

        public Play StartOver()
        {
            var leaving = Scene.Active;
            return game.OpenPause()
                .Click("NewGame")
                .Click("YesNoPopup/Yes")
                .WaitUntil(() => Scene.Active != leaving)
                .EnterGame();
        }

        /// <summary>Deals a blow of this kind that nobody survives, and waits for the game-over screen.</summary>
        public Play DieOf(string kind)
        {
            game.Get<Driftwake.Shell.Signals.Damage>().Fire(kind, short.MaxValue);
            return game.WaitForScene(SceneNames.GameOver);
        }

        /// <summary>Closes each warning as it comes, and does nothing about it.</summary>
        public Play IgnoreAlertsUntilDeath(int seconds = 120)
        {
            for (; seconds > 0 && Scene.Active.Name == SceneNames.Game; seconds--)
                (AbstractWindowPrefab.IsBackKeyTaken ? game.Press(Key.Escape) : game).Idle(1);
            return game.WaitForScene(SceneNames.GameOver);
        }

        /// <summary>From the first game-over screen.</summary>
        public Play ChooseRespawn(RespawnType type) => game.Click("Next").Click($"{type}/Respawn");

        /// <summary>Opens a window as its button elsewhere in the game would.</summary>
        public Play Open<T>()
            where T : IWindowManager => game.Do(_ => game.Get<WindowsController>().Open<T>()).Step();

        /// <summary>Opens a window with what its button elsewhere would give it.</summary>
        public Play Open<T, TValue>(TValue value)
            where T : IWindowManager => game.Do(_ => game.Get<WindowsController>().Open<T, TValue>(value)).Step();
    }
}
