global using Driftwake.Items.Containers;
global using Driftwake.Items.Things;
global using Driftwake.Shell.Assets;
global using Driftwake.Shell.Signals;
global using Engine.Animation;
global using Engine.Data;
global using Engine.Routines;
global using Engine.Storage;
global using Engine.Tweens;
// Inside the game the name Items always finds the namespace first.
global using ItemDatabase = Driftwake.Items.Things.Items;
