using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Collision;

/// <summary>Finds things by their bounds. What a search returns holds until the next search.</summary>
internal sealed class BoundsTree<T>
{
    // The tree's own list of overlapping pairs is of no use here, so every pair is refused.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _leaves = [];
    private readonly List<T> _found = [];

    public void Add(Leaf leaf) => _tree.AddProxy(leaf, false);

    public void Remove(Leaf leaf) => _tree.RemoveProxy(leaf);

    public List<T> Within(Bounds region)
    {
        _tree.Query(_leaves, new JBoundingBox(region.Min, region.Max));
        return TakeFound();
    }

    public List<T> Along(Vector3 origin, Vector3 direction)
    {
        _tree.Query(_leaves, origin, direction);
        return TakeFound();
    }

    private List<T> TakeFound()
    {
        _found.Clear();
        foreach (var leaf in _leaves)
            _found.Add(((Leaf)leaf).Item);
        _leaves.Clear();
        return _found;
    }

    public sealed class Leaf(T item) : IDynamicTreeProxy
    {
        public T Item => item;

        /// <summary>May change only while the leaf is out of the tree.</summary>
        public Bounds Bounds { get; set; }

        public bool IsInTree => SetIndex >= 0;
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
