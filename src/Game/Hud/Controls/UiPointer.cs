using Engine.Rendering;

namespace Driftwake.Hud.Controls;

/// <summary>Projects the world onto the screen for the navigator and the markers.</summary>
public sealed class UiPointer
{
    private Vector3? _uiPosition;

    /// <summary>Until it is set, the middle of the screen.</summary>
    public Vector3 UiPosition
    {
        get => _uiPosition ?? new(Screen.Width / 2, Screen.Height / 2, 0);
        set => _uiPosition = value;
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => Camera.Main?.WorldToScreen(world) ?? Vector3.Zero;

    public Vector3 ClampVector(Vector3 value, Vector3 min, Vector3 max) => Vector3.Clamp(value, min, max);
}
