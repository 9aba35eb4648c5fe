using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>A component's place in each of the three callback lists.</summary>
[InlineArray(3)]
internal struct CallbackSlots
{
    private int _first;
}

/// <summary>The enabled components that override one per-frame callback, in the order they were enabled.</summary>
internal sealed class CallbackList(int slot, string method, Action<Component> callback)
{
    private readonly Dictionary<Type, bool> _overriddenBy = [];
    private readonly List<Component?> _members = [];
    private bool _hasHoles;

    public void Set(Component component, bool member)
    {
        if (!IsOverriddenBy(component.GetType()))
            return;

        if (member)
        {
            component.Slots[slot] = _members.Count;
            _members.Add(component);
        }
        else
        {
            // A hole keeps the indexes steady, should the list be running right now.
            _members[component.Slots[slot]] = null;
            _hasHoles = true;
        }
    }

    public void Run()
    {
        if (_hasHoles)
            CloseHoles();

        for (int i = 0, count = _members.Count; i < count; i++)
            if (_members[i] is { HasStarted: true } component)
                Log.Guard(component, callback);
    }

    private void CloseHoles()
    {
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            _members[i]!.Slots[slot] = i;
        _hasHoles = false;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overriddenBy.TryGetValue(type, out var overridden))
        {
            var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overriddenBy[type] = overridden = found!.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}
