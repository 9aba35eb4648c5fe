namespace Driftwake.Items.Cards.Sources;

/// <summary>Sits on a card's rich label and reports clicks on its links.</summary>
public sealed class LinkComponent(BaseDescription card) : Component, IPointerClickHandler
{
    [Inject]
    private readonly LinkObjectDescription _linkObject = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (((Label)SceneObject).LinkAt(pointer.Position) is not { } link)
            return;

        _linkObject.Show(link, card, pointer.PressPosition);
        card.AddLifeTime();
    }
}
