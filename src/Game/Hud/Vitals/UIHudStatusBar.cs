using Driftwake.Player.Statuses;
using Driftwake.Shell.Save;
using Driftwake.Shop.Bank;

namespace Driftwake.Hud.Vitals;

/// <summary>The status strip. There is one, which windows borrow from the HUD and many services write to.</summary>
public sealed partial class UIHudStatusBar : AbstractPanel
{
    private const int CallsPerRefresh = 5;
    private const float HurtShare = 0.75f;
    private const float LockedShakeSeconds = 2;
    private const float LockedShakeStrength = 10;

    private bool _onListen;
    private bool _isPlayerScreen;
    private bool _isOnHud = true;
    private int _refreshPause;

    /// <summary>
    /// The strip keeps its sparse form only on the HUD over the plain game. Some windows borrow it without a screen of
    /// their own, and they show the full figures like every other.
    /// </summary>
    private bool IsSparse => _isPlayerScreen && _isOnHud;

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        _isOnHud = parent.GetInParents<HudPanelView>() is not null;
        Arrange(_isOnHud);
        ShowForm(_isPlayerScreen);
    }

    public void Listen(Action<RestoringType, UISimpleButton> onRestore)
    {
        _restoreHunger.Listen(() => onRestore(RestoringType.Hunger, _restoreHunger));
        _restoreThirst.Listen(() => onRestore(RestoringType.Thirst, _restoreThirst));
        _restoreHealth.Listen(() => onRestore(RestoringType.Health, _restoreHealth));
        _expiriencePanel.Listen();
    }

    public override void Unlisten()
    {
        _restoreHunger.Unlisten();
        _restoreThirst.Unlisten();
        _expiriencePanel.Unlisten();
    }

    /// <summary>Only the first call binds.</summary>
    public void ListenButtonProcesses(Action onShowProcesses, Action onBank, Action onBankMoney)
    {
        if (_onListen)
            return;
        _onListen = true;
        _processesButton.Listen(onShowProcesses);
        _bankMoney.Listen(onBankMoney);
        _bank.Listen(onBank);
    }

    public void Refresh(PlayerStatus status, int rating, bool isPause, bool isPlayerScreen)
    {
        if (++_refreshPause < CallsPerRefresh)
            return;
        (_refreshPause, _isPlayerScreen) = (0, isPlayerScreen);

        ShowHealthBonus(isPause, status.Health.Value, status.Health.Maximum, status.Health.Regenerate);
        SetStatus(status.Health);
        SetStatus(status.Thirst);
        SetStatus(status.Hunger);
        SetRegenerateValue(status);
        SetRating(rating);
        ShowShopRedMark(RedMarkerForModernShopManager.ScoreMarked);
    }

    /// <summary>Shows or hides the figures at once, so that a window never opens on the HUD's form of the strip.</summary>
    public void ShowForm(bool isPlayerScreen)
    {
        _isPlayerScreen = isPlayerScreen;
        foreach (var indicator in _uiStatus)
            indicator.ShowForm(IsSparse);
    }

    public void ShowHealthBonus(bool isPause, int value, int max, int amount) =>
        HealthRestoringActive((float)value / max < HurtShare && amount > 0 && !isPause);

    public void SetStatus(IStatus status) => IndicatorOf(status.Uid)?.SetValue(status.Value, status.Maximum, IsSparse);

    public void SetRegenerateValue(PlayerStatus status)
    {
        _healthAmount.SetNumber(status.Health.Regenerate, "+");
        _hungerAmount.SetNumber(status.Hunger.Regenerate, "+");
        _thirstAmount.SetNumber(status.Thirst.Regenerate, "+");
    }

    public void SetRating(int rating) => _ratingValue.SetNumber(rating);

    public void SetLevel(int level) => _level.SetNumber(level);

    public void SetDublons(int dublons) => _dublons.SetNumber(dublons);

    public void SetProgress(float progress) => _expirience.Value = progress;

    public void SetProcesses(int current, int max) => _processesText.Text = $"{current}/{max}";

    /// <param name="mark">Below 0 hides the mark, and 0 shows it without a number.</param>
    public void ShowShopRedMark(int mark) =>
        (_redMarkedShop.IsActive, _redMarkText.Text) = (mark >= 0, mark > 0 ? $"{mark}" : "!");

    public void ShowExpirience(string amount) => _expiriencePanel.Show(amount);

    public void ShowStatus(string uid) => IndicatorOf(uid)?.Show();

    public void HideStatus(string uid) => IndicatorOf(uid)?.Hide();

    public void HungerRestoringActive(bool active) => _restoreHunger.IsActive = active;

    public void ThirstRestoringActive(bool active) => _restoreThirst.IsActive = active;

    public void HealthRestoringActive(bool active) => _restoreHealth.IsActive = active;

    /// <summary>Shakes the row that the button stands in, so the lock reads as the whole set refusing.</summary>
    public void HungerRestoringLocked()
    {
        if (_restoreHunger.Widget.Parent is Widget row)
            Shake(row);
    }

    public void ThirstRestoringLocked()
    {
        if (_restoreThirst.Widget.Parent is Widget row)
            Shake(row);
        else
            Log.Warning($"[{nameof(UIHudStatusBar)}] ThirstRestoringLocked| parrent == null");
    }

    protected override void Awake()
    {
        _statuses.IsActive = !SaveGameManager.SandboxEnabled;
        ShowStatus(PlayerStatus.THIRST);
        ShowStatus(PlayerStatus.HUNGER);
    }

    private static void Shake(Widget button)
    {
        button.KillTweens(complete: true);
        button.Shake(LockedShakeSeconds, LockedShakeStrength);
    }

    private UIStatus? IndicatorOf(string uid)
    {
        foreach (var indicator in _uiStatus)
            if (indicator.Uid == uid)
                return indicator;
        return null;
    }
}
