namespace Driftwake.Shell.Signals;

/// <summary>The HUD has been built and the game loaded.</summary>
public sealed class OnInterfaceInitialized : Signal;

public sealed class ScreenStateChange : Signal<ScreenState>;

/// <summary>A notice across the top of the screen, by its text key.</summary>
public sealed class EventMessage : Signal<string, EventMessageType>;

public sealed class AddMessage : Signal<string, string>;

/// <summary>A text key and the values for its placeholders.</summary>
public sealed class ShowMessage : Signal<string, object[]>;

public sealed class HideMessage : Signal;

public sealed class TimeHideMessage : Signal<float>;

public sealed class ShowStatus : Signal<string>;

public sealed class HideStatus : Signal<string>;

public sealed class LowStatusSignal : Signal<bool, string>;

public sealed class HideBeltBar : Signal<bool>;

public sealed class TestAdvSwitch : Signal<bool>;
