namespace Driftwake.Islands.Data;

/// <summary>Saved by number. An island's title is the text "Islands." and the name of its type.</summary>
public enum IslandTypes
{
    Sandbank,
    Container,
    Sandbank2,
    Sandbank3,
    Sandbank4,
    Sandbank5,
    Sandbank6,
    Sandbank7,
    Sandbank8,
    Sandbank9,
    Container2,
    Container3,
    Sandbank10,
    ArmyTents,
    LightHouse,
    StockHouse,
    Hangar,
    Village,
    Bunker,
    Tutorial,
}
