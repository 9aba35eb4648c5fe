namespace Brimora.Support;

/// <summary>Marks an enumeration field that holds a list of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsListAttribute : Attribute;
