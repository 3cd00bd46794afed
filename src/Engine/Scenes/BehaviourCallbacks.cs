using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which frame callbacks a behaviour type overrides, found once per type.</summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    ApplicationEvents = 8,
}

internal static class BehaviourCallbackCache
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> _cache = new();

    public static BehaviourCallbacks For(Type type) => _cache.GetOrAdd(type, Find);

    private static BehaviourCallbacks Find(Type type)
    {
        var callbacks = BehaviourCallbacks.None;
        if (Overrides(type, "Update")) callbacks |= BehaviourCallbacks.Update;
        if (Overrides(type, "FixedUpdate")) callbacks |= BehaviourCallbacks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) callbacks |= BehaviourCallbacks.LateUpdate;
        if (Overrides(type, "OnApplicationFocus", typeof(bool)) || Overrides(type, "OnApplicationPause", typeof(bool))
            || Overrides(type, "OnApplicationQuit"))
        {
            callbacks |= BehaviourCallbacks.ApplicationEvents;
        }
        return callbacks;
    }

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
