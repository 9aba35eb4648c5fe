using Driftwake.Player;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Conversations;

/// <summary>Shows a dialog one phrase at a time.</summary>
public sealed class DialogWindowManager(
    DialogWindowView view,
    Dialogs dialogs,
    StartDialogManager starter,
    InteractableManager tutorial,
    PlayerManager player,
    LocalizationManager texts,
    StatisticsInc statistics,
    ReplaceSignals replace,
    OnBack onBack,
    UpdateInterfaceTree updateTree
) : AbstractWindowManager(view), IPopUp, IOpen<Dialog>
{
    private const string PlayerUid = "Player";

    private Dialog _dialog = null!;

    private int _currentPhrase;
    private bool _isLeft;

    public void Open(Dialog dialog) => (_dialog, _currentPhrase) = (dialog, 0);

    public override void Show()
    {
        replace.ResetReplace.Fire();
        tutorial.SetVisible(false);
        if (_dialog.Type == DialogType.Telephone)
            ShowCall();
        else
            ShowPhrase();
        base.Show();
    }

    public override void Listen() => view.Listen(TakeCall, ShowPhrase, Close);

    public override void Hide(Action? onComplete)
    {
        tutorial.SetVisible(true);
        starter.Release();
        base.Hide(onComplete);
    }

    private void ShowCall()
    {
        var caller = dialogs.GetCharacter(
            _dialog.Phrases.First(phrase => phrase.CharacterUid != PlayerUid).CharacterUid
        )!;
        view.ShowCall(caller.Icon, NameOf(caller));
    }

    /// <summary>The call taken, the caller's first phrase is shown.</summary>
    private void TakeCall() => ShowPhrase();

    private void ShowPhrase()
    {
        var index = _currentPhrase;
        if (_dialog.Phrases.ElementAtOrDefault(index) is not { } phrase)
            return;

        statistics.Fire($"{_dialog.Uid}.{index}.show");
        var speaker = dialogs.GetCharacter(phrase.CharacterUid)!;
        _isLeft =
            speaker.Uid != PlayerUid
            && (index == 0 || _isLeft == (_dialog.Phrases[index - 1].CharacterUid == speaker.Uid));
        view.ShowPhrase(
            _isLeft,
            speaker.Portrait,
            NameOf(speaker),
            texts.Get($"{_dialog.Uid}.{phrase.Uid}"),
            isLast: ++_currentPhrase >= _dialog.Phrases.Count
        );
    }

    /// <summary>
    /// The player goes by the name in their record. A record never named holds the placeholder "Player", a key and not
    /// a name, which the dialog showed as it stood over the player's lines; it reads as the castaway that the
    /// inventory calls an unnamed player, in the player's language.
    /// </summary>
    private string NameOf(Character speaker) =>
        speaker.Uid != PlayerUid ? texts.Get($"Character.{speaker.Name}.Name")
        : player.GetPlayerJson()?.Name is { } name && name != PlayerJson.DefaultName ? name
        : texts.Get("Player.DefaultName");

    private void Close()
    {
        // The first count may open the next dialog in this one's place.
        var uid = _dialog.Uid;
        onBack.Fire();
        statistics.Fire(StartDialogManager.ClosedKey);
        statistics.Fire(uid + ".done");
        updateTree.Fire();
    }
}
