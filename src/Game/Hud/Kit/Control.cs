using System.Diagnostics.CodeAnalysis;

namespace Driftwake.Hud.Kit;

/// <summary>
/// A component that stands for its widget in a layout, so that one expression can both keep it and place it:
/// <c>new Row(_ok = Theme.MainButton("Buttons.Ok").Wide(200))</c>.
/// </summary>
public abstract class Control : Component
{
    public Widget Widget => (Widget)SceneObject;

    /// <summary>The widget's own switch.</summary>
    public bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.IsActive = value;
    }

    [return: NotNullIfNotNull(nameof(control))]
    public static implicit operator Widget?(Control? control) => control?.Widget;
}
