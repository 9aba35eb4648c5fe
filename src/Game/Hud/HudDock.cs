namespace Driftwake.Hud;

/// <summary>
/// The places of the HUD. Docks along one edge make room for each other, so whatever shows together never overlaps.
/// A view in no dock fills the screen, over the look area and under all docks, as markers and flashes do.
/// </summary>
public enum HudDock
{
    /// <summary>Along the top: the status strip, then the day, then the photo and pause buttons.</summary>
    Status,
    Day,
    Menu,

    /// <summary>Down the left side from under the strip, 240 units wide. Effects are a row of 40-unit icons.</summary>
    Restores,
    Effects,
    Quests,
    Enemies,

    /// <summary>On the right, above the action buttons, 240 units wide: the things just gained, one line each.</summary>
    Feed,

    /// <summary>Down the right edge: backpack, crafting, map and replace.</summary>
    Screens,

    /// <summary>Down the inner right, for buttons of 64 units: the chest, the free coins and the offers.</summary>
    Offers,

    /// <summary>Down the top centre, 480 units wide: under the event line and the text box.</summary>
    Notices,

    /// <summary>In the middle, one over another: what shows for a moment only.</summary>
    Center,

    /// <summary>Bottom left.</summary>
    Stick,

    /// <summary>Bottom centre, up to 320 units wide: the control of a trip.</summary>
    Trip,

    /// <summary>Bottom right, up to 340 units wide: the action buttons, or those of replace mode.</summary>
    Actions,

    /// <summary>The whole screen, over all other docks: the tutorial.</summary>
    Overlay,
}
