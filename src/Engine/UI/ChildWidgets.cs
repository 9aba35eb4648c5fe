namespace Engine.UI;

/// <summary>Walks a widget's active children, those that float or those that do not, without allocating.</summary>
internal struct ChildWidgets(Widget parent, bool floating)
{
    private int _index = -1;

    public readonly Widget Current => (Widget)parent.Children[_index];

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < parent.Children.Count)
            if (parent.Children[_index] is Widget { IsActive: true } child && child.Floats == floating)
                return true;
        return false;
    }
}
