/*
 * Gathers tag strings, each equal to its constant's name, so that code that uses a tag shares one
 * spelling.
 */
namespace Driftwake;

public static class Tags
{
    public const string Build = "Build";
    public const string BuildFoundation = "BuildFoundation";
    public const string BuildPreview = "BuildPreview";
    public const string DropContainer = "DropContainer";
    public const string Enemy = "Enemy";
    public const string Item = "Item";
    public const string Player = "Player";
    public const string Vehicle = "Vehicle";
    public const string Water = "Water";
}
