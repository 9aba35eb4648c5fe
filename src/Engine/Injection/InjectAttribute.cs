namespace Engine.Injection;

/// <summary>
/// Marks a field, property or method to be injected, or picks one of several constructors. A method named
/// <c>Construct</c> needs no mark. On a parameter it only adds an id or makes it optional, as a default value also does.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field
        | AttributeTargets.Property
        | AttributeTargets.Method
        | AttributeTargets.Constructor
        | AttributeTargets.Parameter
)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id => id;
    public bool Optional { get; set; }
}
