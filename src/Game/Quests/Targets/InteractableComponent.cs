namespace Driftwake.Quests.Targets;

/// <summary>A target for the hand. A button tells it of a press, by pointer or key; on anything else it hears the click.</summary>
public class InteractableComponent : InteractableTarget, IPointerClickHandler
{
    public override bool IsCustomizedSelect => false;

    public override bool WithShadow { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (SceneObject.Get<UISimpleButton>() is null && SceneObject.Get<UITabSwitch>() is null)
            OnClick();
    }
}
