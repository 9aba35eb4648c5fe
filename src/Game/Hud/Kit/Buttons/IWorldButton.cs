namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Something in the world that the sea map's ray can click.</summary>
public interface IWorldButton
{
    void OnClick();
}
