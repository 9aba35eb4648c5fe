/*
 * Adds up a touchpad's horizontal drags into one angle and passes it to the figure's view.
 */
using Driftwake.Hud.Controls;
using Engine.Rendering;

namespace Driftwake.Player.Figure;

/// <summary>Lets a drag turn the figure.</summary>
public sealed class Player3dManager(Player3dView view)
{
    private const float ROTATE_SPEED = 25;

    private float _angle;

    public Texture Picture => view.Picture;

    public void Listen(UITouchpad touchpad) => touchpad.Listen(OnMoveX, null);

    /// <summary>
    /// A delta of 2 takes 50 off the angle.
    /// </summary>
    public void OnMoveX(float delta) => view.SetAngle(_angle -= delta * ROTATE_SPEED);
}
