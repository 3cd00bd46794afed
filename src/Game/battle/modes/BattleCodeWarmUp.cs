using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Battle.Modes;

/// <summary>
/// A run's first battle would otherwise load the battle's types and look up their precompiled code in its first
/// frames, on the game's thread. While the player is at home, a background thread does that once: it loads the
/// battle's types and readies their methods. It runs no static constructor (types that have one are left to their
/// first use), so nothing of the game's state is touched off its thread.
/// </summary>
public static class BattleCodeWarmUp
{
    private static readonly string[] Namespaces = ["nkast.Aether.Physics2D", "Engine.Physics", "Engine.Animation", "Game.Battle"];

    private static int _started;

    /// <summary>Readies the battle's code in the background, the first time only.</summary>
    public static void Start()
    {
        // Compiled ahead of time, the program has nothing to ready.
        if (!RuntimeFeature.IsDynamicCodeSupported || Interlocked.Exchange(ref _started, 1) != 0)
        {
            return;
        }
        new Thread(PrepareAll) { IsBackground = true, Name = "battle code warm-up" }.Start();
    }

    /// <summary>The battle's types in the physics library, the engine and the game, in that order.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the types kept are readied; a program compiled ahead of time never gets here.")]
    internal static IEnumerable<Type> BattleTypes()
    {
        Assembly[] assemblies = [typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly, typeof(Engine.Physics.PhysicsWorld).Assembly, typeof(BattleCodeWarmUp).Assembly];
        foreach (var assembly in assemblies)
        {
            Type?[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partial)
            {
                types = partial.Types;
            }
            foreach (var type in types)
            {
                if (type?.Namespace is { } ns && Array.Exists(Namespaces, n => ns == n || ns.StartsWith(n + ".", StringComparison.Ordinal)))
                {
                    yield return type;
                }
            }
        }
    }

    /// <summary>The methods the warm-up readies: those with code of their own, on types without a static constructor.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only the members kept are readied; a program compiled ahead of time never gets here.")]
    internal static IEnumerable<MethodBase> Readied(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface || type.TypeInitializer is not null)
        {
            yield break;
        }
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
                && (method.MethodImplementationFlags & (MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall)) == 0)
            {
                yield return method;
            }
        }
        foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
        {
            yield return constructor;
        }
    }

    /// <summary>Readies every method <see cref="Readied"/> names, on the calling thread.</summary>
    internal static void PrepareAll()
    {
        foreach (var type in BattleTypes())
        {
            foreach (var method in Readied(type))
            {
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception failed) when (failed is not OutOfMemoryException)
                {
                    // A method the runtime cannot ready now fails the same way on its first call, where it belongs.
                }
            }
        }
    }
}
