using Driftwake.Shop.Cells;

namespace Driftwake.Shop.Bank;

/// <summary>A tab of the shop.</summary>
public sealed class RubricButton : UISimpleButton
{
    private const float SoonOpacity = 0.5f;

    /// <summary>Room for a name on two lines, so that every tab is as tall as the one with the longest name.</summary>
    private const float Height = 64;

    private readonly Image _icon = Theme.Icon();

    // The tabs are as narrow as the shop's cells leave them, so a long name takes a second line rather than shrinking
    // below the size of the others.
    private readonly Label _name = Theme.Strong().Growing().Set(name => name.Wraps = true);
    private readonly Label _soon = Theme.Caption().Hidden();
    private readonly Box _selection = Theme.Selection();
    private readonly Box _redMark = Theme.RedMark().Hidden();
    private readonly Box _lineAbove = Theme.Divider().Floating(Anchor.TopEdge, new(Top: -Theme.Gap)).Hidden();
    private readonly Box _lineBelow = Theme.Divider().Floating(Anchor.BottomEdge, new(Bottom: -Theme.Gap)).Hidden();
    private readonly ModernShopRibbon _ribbon = View.Create<ModernShopRibbon>();
    private readonly Box _mailMark;
    private readonly Label _mailCount;

    private RubricButton() => _mailMark = Theme.Badge(out _mailCount).Hidden();

    public static RubricButton Create(string uid)
    {
        var tab = new RubricButton { PressScale = 0.98f };
        return Theme
            .EntryPlate(tab._icon, tab._name, tab._soon, tab._mailMark)
            .Holding(tab._selection, tab._redMark, tab._lineAbove, tab._lineBelow, tab._ribbon)
            .Named(uid)
            .Set(plate => plate.MinHeight = Height)
            .Add(tab);
    }

    public void Set(string icon, string name) => (_icon.Sprite, _name.Text) = (icon, name);

    public void Select(bool selected) => _selection.IsActive = selected;

    public void SetRedMark(bool shown) => _redMark.IsActive = shown;

    public void SetLines(bool up, bool bottom)
    {
        (_lineAbove.IsActive, _lineBelow.IsActive) = (up, bottom);
        Widget.Margin = new(Top: up ? Theme.Gap : 0, Bottom: bottom ? Theme.Gap : 0);
    }

    public void SetMailCounter(int count) => (_mailMark.IsActive, _mailCount.Text) = (count > 0, $"{count}");

    public void SetSoon(string text)
    {
        (_soon.IsActive, _soon.Text) = (true, text);
        _icon.Opacity = _name.Opacity = SoonOpacity;
    }

    public void SetRibbon(TypeRibbon type) => _ribbon.Set(type);
}
