using Driftwake.Art.Castaway;
using Driftwake.Player.Body;
using Driftwake.Player.Figure;
using Driftwake.Shell.Save;
using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>The photo camera. It sees the player's figure in place of the first-person arms.</summary>
public sealed class CameraManager(Movement player, Player3dView figure) : Component
{
    /// <summary>From the body's origin down to the deck.</summary>
    private const float CenterDrop = 0.73f;

    /// <summary>Where the camera's state is kept, as the storage-key table names it.</summary>
    public string SaveKey { get; } = SettingsPrefs.GetKey(nameof(CameraManager));

    private readonly Camera _camera = new()
    {
        IsMain = true,
        Layers = LayerMask.All.Except(Layers.Map | Layers.Arms),
        Enabled = false,
    };
    private CameraOnOffController _switch = null!;

    public CameraData Data { get; } = new();

    /// <summary>Stamps the top right corner, or as much of it as there is.</summary>
    public static Picture AddWaterMark(Picture image, Picture watermark, Picture mask)
    {
        if (watermark.Size != mask.Size)
            return image;

        var (left, bottom) = (image.Width - watermark.Width, image.Height - watermark.Height);
        for (var y = Math.Max(0, -bottom); y < watermark.Height; y++)
        for (var x = Math.Max(0, -left); x < watermark.Width; x++)
            if (mask[x, y] != Color.Black)
                image[left + x, bottom + y] = watermark[x, y];
        return image;
    }

    public void Listen(Joystick joystick)
    {
        _ = new SphereMove(joystick, Data);
        AttachToPlayer();
    }

    public void AttachToPlayer()
    {
        Data.Center = player.Position + Vector3.Down * CenterDrop;
        figure.SetAngle(0);
        figure.StandAt(player.Feet, player.SceneObject.Rotation);
    }

    public void Show(bool show)
    {
        if (_camera.Enabled != show)
            _switch.Show(show);
    }

    public Picture GetPhoto() =>
        AddWaterMark(_camera.Photograph((int)Screen.Size.X, (int)Screen.Size.Y), Watermark.Image, Watermark.Mask);

    protected override void OnAttach()
    {
        _switch = new(SceneObject.Add(_camera));
        SceneObject.Add(new CameraView(_camera, Data));
    }
}
