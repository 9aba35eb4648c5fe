using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A component that a renderer looks at. Each kind keeps a list of its enabled members.</summary>
public abstract class Drawn<T> : Component
    where T : Drawn<T>
{
    private static readonly PerRun<List<T>> Members = new(() => []);

    private int _place;

    /// <summary>In no particular order. Copy it before enabling or disabling any of them.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Members.Value);

    protected internal sealed override void OnEnable()
    {
        _place = Members.Value.Count;
        Members.Value.Add((T)this);
    }

    protected internal sealed override void OnDisable()
    {
        var members = Members.Value;
        var last = members[^1];
        (members[_place], last._place) = (last, _place);
        members.RemoveAt(members.Count - 1);
    }
}
