using Driftwake.Art.Sounds;

namespace Driftwake.Hud.Kit;

/// <summary>The backdrop, card, title and close button that every window and popup has.</summary>
public sealed class WindowFrame : Widget
{
    private static readonly Vector2 Largest = new(1064, 688);

    public WindowFrame(Label title, IEnumerable<Widget?> content)
    {
        Title = title.Named("Title");
        Header = new Row(Title.Growing(), Close) { Name = "Header", Spacing = Theme.Wide };
        Body = new(content)
        {
            Name = "Body",
            Spacing = Theme.Wide,
            Grow = 1,
            Margin = new(Top: Theme.Gap),
        };
        Card = Theme.Card(Header, Theme.Divider(), Body).At(Anchor.Center).Carrying(new Entrance());
        Card.Padding = (Theme.Loose, Theme.Wide, Theme.Loose, Theme.Loose);
        (Card.MaxWidth, Card.MaxHeight) = (Largest.X, Largest.Y);
        this.Holding(Backdrop, Card);
    }

    public Box Backdrop { get; } = Theme.Backdrop();
    public Box Card { get; }
    public Row Header { get; }
    public Label Title { get; }
    public UISimpleButton Close { get; } = Theme.CloseButton();
    public Column Body { get; }

    /// <summary>Fixes the card's size, so that it keeps still while its content changes.</summary>
    public WindowFrame CardSized(float width, float? height = null) => this.Set(_ => Card.Sized(width, height));

    /// <summary>As large as a window may be.</summary>
    public WindowFrame Large() => CardSized(Largest.X, Largest.Y);

    /// <summary>
    /// Spans the screen from side to side but for a thin edge, however its shape changes while the window is open,
    /// with less room kept inside at the sides.
    /// </summary>
    public WindowFrame Spanning(float height) =>
        this.Set(_ =>
        {
            (Card.Width, Card.Height, Card.MaxWidth) = (null, height, float.PositiveInfinity);
            (Card.Anchor, Card.Margin) = (Anchor.Between(0, 0.5f, 1, 0.5f), (Theme.Gap, 0));
            Card.Padding = (Theme.Wide, Theme.Wide, Theme.Wide, Theme.Loose);
        });

    /// <summary>Puts tabs or counters between the title and the close button.</summary>
    public WindowFrame WithHeader(params IEnumerable<Widget?> parts)
    {
        Header.Holding(parts);
        Close.Widget.SetAsLastSibling();
        return this;
    }

    internal WindowFrame Giving(out UISimpleButton close)
    {
        close = Close;
        return this;
    }

    internal WindowFrame ClosingAsBackKey()
    {
        Close.Listen(() => GetInParents<AbstractWindowPrefab>()?.GoBack());
        return this;
    }

    /// <summary>A view that fades rather than switching off says so here, so that it is heard to open and close.</summary>
    internal static void Sound(SceneObject view, bool open) =>
        view.GetInChildren<Entrance>(includeInactive: true)?.Sound(open);

    private sealed class Entrance : Component
    {
        private const float StartScale = 0.96f;
        private const float Seconds = 0.14f;

        private bool _open;

        public void Sound(bool open)
        {
            if (_open != open)
                (open ? Sfx.Open : Sfx.Close).Play();
            _open = open;
        }

        protected override void OnEnable()
        {
            Sound(open: true);
            SceneObject.KillTweens();
            SceneObject.LocalScale = new(StartScale);
            SceneObject.ScaleTo(1, Seconds);
        }

        /// <summary>Only when the window is put away: a scene that ends takes its windows with it silently.</summary>
        protected override void OnDisable()
        {
            for (var shown = SceneObject; shown is not null; shown = shown.Parent)
                if (!shown.IsActive)
                {
                    Sound(open: false);
                    return;
                }
        }
    }
}
