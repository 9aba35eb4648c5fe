namespace Engine.Storage;

/// <summary>Puts a field that is not public into its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public field out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
