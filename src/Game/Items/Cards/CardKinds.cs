namespace Driftwake.Items.Cards;

/// <summary>The kinds of things that can be tapped for a card.</summary>
public enum ObjectDescriptionType
{
    None,
    Standart,
    Link,
    Quest,
    Item,
    Food,
    ItemFind,
}

/// <summary>The kinds of cards. A scene has one of each that it uses.</summary>
public enum DescriptionType
{
    None,
    Simple,
    Quest,
    Link,
    Item,
    Food,
    ItemFind,
    Cloth,
}

/// <summary>The layouts of the item card.</summary>
public enum ItemDescriptionType
{
    None,
    Item,
    Food,
    Station,
    Tools,
    ItemFind,
    Cloth,
}
