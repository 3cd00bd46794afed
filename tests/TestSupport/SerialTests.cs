using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit;

namespace TestSupport;

/// <summary>
/// A host shares the engine's statics with every other test, so only a test class in a collection that runs alone
/// may start one; a class left out races whatever runs beside it and fails some other test, now and then.
/// </summary>
public static class SerialTests
{
    private static readonly ConcurrentDictionary<Type, bool> _alone = new();

    /// <summary>Throws when the test on the calling stack belongs to a class that may run beside others.</summary>
    public static void RequireAlone()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = Outermost(frame.GetMethod()?.DeclaringType);
            if (type is null || !IsTestClass(type))
            {
                continue;
            }
            if (!_alone.GetOrAdd(type, RunsAlone))
            {
                throw new InvalidOperationException(
                    $"{type.FullName} starts a game host but is not in a collection that runs alone; mark it [Collection(SceneCollection.Name)].");
            }
            return;
        }
    }

    private static Type? Outermost(Type? type)
    {
        while (type?.DeclaringType is { } outer)
        {
            type = outer;
        }
        return type;
    }

    private static bool IsTestClass(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.IsDefined(typeof(FactAttribute), inherit: true));

    private static bool RunsAlone(Type type)
    {
        var name = Attributes<CollectionAttribute>(type).Select(a => a.ConstructorArguments[0].Value as string).FirstOrDefault();
        return name is not null && type.Assembly.GetTypes()
            .SelectMany(Attributes<CollectionDefinitionAttribute>)
            .Any(d => d.ConstructorArguments.Count == 1 && Equals(d.ConstructorArguments[0].Value, name)
                && d.NamedArguments.Any(n => n.MemberName == nameof(CollectionDefinitionAttribute.DisableParallelization) && Equals(n.TypedValue.Value, true)));
    }

    private static IEnumerable<CustomAttributeData> Attributes<T>(Type type) =>
        type.GetCustomAttributesData().Where(a => a.AttributeType == typeof(T));
}
