/*
 * Gives island popups a common frame and fills in its header, picture and description. A subclass
 * calls Frame from its Build, which creates those widgets, and only after that can SetIsland write
 * to them.
 */
using Driftwake.Islands.Data;
using Driftwake.Shell.Channel;

namespace Driftwake.Islands.Rowing;

/// <summary>A popup about one island, under its name and its picture.</summary>
public abstract class IslandPopup : UIPopupWindow1Button
{
    [Inject]
    private readonly LocalizationManager _texts = null!;

    [Inject]
    private readonly IslandPrefabs _prefabs = null!;

    private Label _header = null!;
    private Image _icon = null!;
    private Label _description = null!;

    public void SetIsland(IslandTypes type)
    {
        // The enum value's name is the key: the header is read under that name, and the paragraph
        // under the name with ".Description" added.
        _header.Text = _texts.Get("Islands", $"{type}").ToUpperInvariant();
        _description.Text = _texts.Get("Islands", $"{type}.Description");
        _icon.SetSprite(_prefabs.GetPicture(type));
    }

    protected WindowFrame Frame(UISimpleButton ok, params IEnumerable<Widget?> content) =>
        Theme.Popup(
            out _header,
            out _close,
            [
                new Row(Theme.Portrait(out _icon), _description = Theme.Paragraph().Growing()) { Spacing = Theme.Wide },
                .. content,
                Theme.Actions(_ok = ok),
            ]
        );

    protected override void OnEnable()
    {
        Sdk.hideBanner();
        Sdk.showInter();
    }

    /// <summary>
    /// Brings back the banner that OnEnable hid.
    /// </summary>
    protected override void OnDisable() => Sdk.showBanner();
}
