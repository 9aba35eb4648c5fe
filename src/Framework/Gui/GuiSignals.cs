namespace Brimora.Gui;

/// <summary>Closes the top window. A window never hides itself; it fires this.</summary>
public sealed class OnBack : Signal;

/// <summary>Closes every window above the scene's first.</summary>
public sealed class OnBackFull : Signal;

/// <summary>True while a window covers the game.</summary>
public sealed class Pause : Signal<bool>;

/// <summary>True while a menu, an alert or the shop stops the world's clock and the effects as well.</summary>
public sealed class PauseSettings : Signal<bool>;

/// <summary>True as the shark starts to attack the raft, false as it stops.</summary>
public sealed class SharkAttacked : Signal<bool>;
