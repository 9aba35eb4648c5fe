/*
 * Supplies BoxView with texts, including notes for video and free steps.
 */
namespace Driftwake.Shop.Boxes;

public sealed class UIMainBoxOpenView()
    : BoxView("Enemy.MainBox", "loot_main_box", "Boxes.Main", "Boxes.VideoStep", "Boxes.FreeStep");
