/*
 * Works out by reflection which frame callbacks a behaviour type overrides. For answers from a
 * static dictionary keyed by type; on a miss it calls Find, which asks Overrides about one method
 * signature at a time and combines the hits into flags. The answers are shared by the whole
 * process and stay for its lifetime.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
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
    public const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> _cache = new();

    /// <summary>
    /// The lookup comes first because the argument to GetOrAdd is computed before the call, so a
    /// hit skips the reflection.
    /// </summary>
    public static BehaviourCallbacks For([DynamicallyAccessedMembers(Members)] Type type) =>
        _cache.TryGetValue(type, out var callbacks) ? callbacks : _cache.GetOrAdd(type, Find(type));

    private static BehaviourCallbacks Find([DynamicallyAccessedMembers(Members)] Type type)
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

    private static bool Overrides([DynamicallyAccessedMembers(Members)] Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        // GetMethod picks the most derived match, so a declaring type other than Behaviour means a
        // subclass supplies its own.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
