global using Brimora.Gui;
global using Brimora.Localization;
global using Brimora.Support;
global using Driftwake.Hud.Kit;
global using Driftwake.Hud.Kit.Buttons;
global using Driftwake.Hud.Kit.Hints;
global using Driftwake.Hud.Kit.Popups;
global using Driftwake.Hud.Kit.Widgets;
global using Driftwake.Items.Containers;
global using Driftwake.Items.Things;
global using Driftwake.Shell.Assets;
global using Driftwake.Shell.Signals;
global using Engine.Animation;
global using Engine.Data;
global using Engine.Routines;
global using Engine.Storage;
global using Engine.Tweens;
global using Engine.UI;
// Likewise an island's key, where the base library has an Index of its own.
global using Index = Driftwake.Islands.Data.Index;
// Inside the game the name Items always finds the namespace first.
global using ItemDatabase = Driftwake.Items.Things.Items;
