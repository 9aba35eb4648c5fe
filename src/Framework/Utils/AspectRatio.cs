/*
 * Lists screen shapes, though not by width: R5x3 (1.67) precedes R25x16 (1.56).
 */
namespace Brimora.Utils;

public enum AspectRatio
{
    R5x4,
    R4x3,
    R5x3,
    R25x16,
    R16x10,
    R17x10,
    R16x9,
}
