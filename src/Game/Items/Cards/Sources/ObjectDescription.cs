namespace Driftwake.Items.Cards.Sources;

/// <summary>Shows a row of the <see cref="DescriptionBase"/> when it is pressed.</summary>
public sealed class ObjectDescription : BaseObjectDescription, IPointerDownHandler
{
    public ObjectDescription(string id = "") => Name = id;

    public override ObjectDescriptionType Type => ObjectDescriptionType.Standart;

    protected override Axis? CardAxis => Axis.Vertical;

    public void SetName(string id) => Name = id;

    public void OnPointerDown(PointerEvent pointer) => Show();
}
