using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Shows the photograph that was just taken, to keep, share or drop.</summary>
public sealed class TwoButtonManager(TwoButtonView view, OnBack onBack)
    : AbstractWindowManager(view),
        IOpen<TwoButtonManager.Data>,
        IPopUp
{
    private Data _data = null!;

    /// <param name="OnSave">Tells whether the photograph was saved.</param>
    public sealed record Data(Picture Sprite, Action OnShare, Func<bool> OnSave);

    public void Open(Data value) => _data = value;

    public override void Listen()
    {
        view.Listen(OnShare, OnSave, onClose: onBack.Fire);
        view.SetImage(_data.Sprite);
    }

    private void OnShare()
    {
        _data.OnShare();
        view.ShowHint("Photo.Copied");
    }

    private void OnSave()
    {
        if (_data.OnSave())
            view.ShowHint("Photo.Saved");
    }
}
