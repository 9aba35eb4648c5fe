namespace Driftwake.Hud.Kit.Popups;

public sealed class YesNoPopupManager(YesNoPopup view, OnBack onBack, LocalizationManager texts)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<YesNoPopupManager.Data>
{
    private Data _question = new();

    public void Open(Data data)
    {
        _question = data;
        view.Refresh(texts.PopupDescription(data.Uid), texts.PopupHeader(data.Uid));
        view.SetGrayButtons(data.GrayIcons);
    }

    public override void Listen() => view.Listen(OnYes, OnNo);

    // Closing may open the next question, so both answers hold on to their own.
    private void OnYes()
    {
        var question = _question;
        if (!question.YesAfter)
            question.OnYes?.Invoke();
        onBack.Fire();
        if (question.YesAfter)
            question.OnYes?.Invoke();
    }

    private void OnNo()
    {
        var question = _question;
        onBack.Fire();
        question.OnNo?.Invoke();
    }

    /// <param name="Uid">The middle of the keys "Popups.Uid.Header" and "Popups.Uid.Description".</param>
    /// <param name="YesAfter">Close first, so that a window which the answer opens stays open.</param>
    public sealed record Data(
        string Uid = "",
        Action? OnYes = null,
        Action? OnNo = null,
        bool GrayIcons = false,
        bool YesAfter = true
    );
}
