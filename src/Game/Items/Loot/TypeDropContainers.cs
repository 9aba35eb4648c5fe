namespace Driftwake.Items.Loot;

/// <summary>How a container opens. A loot row that is named as a type serves every container of that type.</summary>
public enum TypeDropContainers
{
    Enemy,
    Open,

    /// <summary>Locked until it is picked.</summary>
    Close,

    /// <summary>An army box.</summary>
    Close2,

    /// <summary>An island's main box, with its ladder of prizes.</summary>
    Main,

    /// <summary>Only a row, for the consolation prize: no container in the world may have this type.</summary>
    Support_Item,
    ChristmasGiftbox1,
    ChristmasGiftbox2,
    ChristmasGiftbox3,
    ChristmasGiftbox4,

    /// <summary>Only a row, for the rod.</summary>
    FishingTrophies,

    /// <summary>Only a row, for the prize wheel.</summary>
    SuperBox,
}
