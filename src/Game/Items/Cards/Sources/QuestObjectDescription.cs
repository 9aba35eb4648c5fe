namespace Driftwake.Items.Cards.Sources;

/// <summary>A press shows a quest's steps, and the next hides them.</summary>
public sealed class QuestObjectDescription : BaseObjectDescription, IPointerDownHandler
{
    public override ObjectDescriptionType Type => ObjectDescriptionType.Quest;

    protected override Axis? CardAxis => Axis.Horizontal;

    public void SetName(string questUid) => Name = questUid;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsVisible)
            Dispose();
        else
            Show();
    }
}
