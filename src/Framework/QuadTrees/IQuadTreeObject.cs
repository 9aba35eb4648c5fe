/*
 * Supplies the point by which a quad tree files an item.
 */
namespace Brimora.QuadTrees;

public interface IQuadTreeObject
{
    Vector2 GetPosition();
}
