global using Driftwake.Items.Containers;
global using Driftwake.Items.Things;
global using Driftwake.Shell.Assets;
global using Engine.Data;
global using Engine.Routines;
global using Engine.Storage;
// Inside the game the name Items always finds the namespace first.
global using ItemDatabase = Driftwake.Items.Things.Items;
