namespace Engine.Data;

/// <summary>
/// Says where a class's values lie, below data/tables and without the extension. The path may also be a folder: its
/// files are then read one after another into the one table, and their lists are joined.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TableAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The member's values are the names by which rows of this kind ("Item", "Quest") are known. Each is unique.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class DefinesAttribute(string kind) : Attribute
{
    public string Kind => kind;
}

/// <summary>The member's values name things of this kind: what some table defines, or a "Sprite" or a "Text".</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class RefersToAttribute(string kind) : Attribute
{
    public string Kind => kind;
}
