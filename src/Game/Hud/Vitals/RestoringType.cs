/*
 * Tells the restore buttons, their popups and their effects which status is meant.
 */
namespace Driftwake.Hud.Vitals;

public enum RestoringType
{
    Hunger,
    Thirst,
    Health,
}
