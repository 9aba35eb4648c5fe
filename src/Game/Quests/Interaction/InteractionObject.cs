namespace Driftwake.Quests.Interaction;

/// <summary>A scripted thing on an island: where it stands, and the steps that clicks on its marker go through.</summary>
public sealed class InteractionObject
{
    public string Uid = "";
    public string Island = "";
    public int Place;
    public Prop Look;

    /// <summary>Otherwise it waits for a quest to wake it.</summary>
    public bool EnableOnStart;

    [RefersTo("Sprite")]
    public string Marker = "";
    public int MarkerDistance = 40;
    public List<EventsByRules> Events = [];

    public enum Prop
    {
        Crate,
        Chest,
        ArmyBox,
        Buoy,
        Skiff,
        Tent,
        Desk,
        Shelf,
        Strongbox,
        Locker,
        Lamp,
    }
}
