using System.Reflection;

namespace Engine.Animation;

/// <summary>A call by name, since clips are art and cannot see the game's classes.</summary>
internal sealed class ClipEvent(float time, string method, object? argument)
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, MethodInfo?> _methods = [];
    private readonly object[] _arguments = argument is null ? [] : [argument];

    public float Time => time;

    /// <summary>Nobody need listen: the same clip may play on bodies that care and bodies that do not.</summary>
    public void Send(SceneObject source)
    {
        var heard = false;
        for (var holder = source; holder is not null && !heard; holder = holder.Parent)
        {
            heard = TryCall(holder);
            for (var i = 0; i < holder.Components.Count; i++)
                heard |= TryCall(holder.Components[i]);
        }
    }

    private bool TryCall(object receiver)
    {
        var type = receiver.GetType();
        if (!_methods.TryGetValue(type, out var found))
            _methods[type] = found = Find(type);
        if (found is null)
            return false;

        Log.Guard((found, receiver, _arguments), static call =>
            call.found.Invoke(call.receiver, BindingFlags.DoNotWrapExceptions, null, call._arguments, null)
        );
        return true;
    }

    private MethodInfo? Find(Type? type) =>
        type is null
            ? null
            : type.GetMethod(method, AnyInstanceMethod, Type.GetTypeArray(_arguments)) ?? Find(type.BaseType);
}
