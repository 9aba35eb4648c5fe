using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Shows the photograph that was just taken, to keep or to drop.</summary>
public sealed class TwoButtonManager(TwoButtonView view, OnBack onBack)
    : AbstractWindowManager(view),
        IOpen<TwoButtonManager.Data>,
        IPopUp
{
    private Data _data = null!;

    /// <param name="OnSave">Tells whether the photograph was saved.</param>
    public sealed record Data(Picture Sprite, Func<bool> OnSave);

    public void Open(Data value) => _data = value;

    public override void Listen()
    {
        view.Listen(OnSave, onClose: onBack.Fire);
        view.SetImage(_data.Sprite);
    }

    private void OnSave()
    {
        if (_data.OnSave())
            view.ShowHint();
    }
}
