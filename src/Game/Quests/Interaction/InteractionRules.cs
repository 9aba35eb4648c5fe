/*
 * Selects what InteractionManager does with a step; NothingDo has no case there, so a click leaves
 * the step unchanged.
 */
namespace Driftwake.Quests.Interaction;

public enum InteractionRules
{
    NothingDo,
    Take,
    Give,
    EnterArea,
    Dialog,
    PopUp,
    LongUnlock,
}
