using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace TestSupport;

/// <summary>
/// Where an assembly's tests are: a shard holds none of its own and names, in its <c>TestSources</c> metadata, the
/// assembly it runs a share of; any other test assembly holds its own.
/// </summary>
public static class TestSources
{
    public const string MetadataKey = "TestSources";

    public static IAssemblyInfo Of(IAssemblyInfo assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var loaded = (assembly as IReflectionAssemblyInfo)?.Assembly ?? Assembly.Load(new AssemblyName(assembly.Name));
        return Named(loaded) is { } sources ? Reflector.Wrap(Assembly.Load(new AssemblyName(sources))) : assembly;
    }

    /// <summary>The name of the assembly whose tests <paramref name="assembly"/> runs, or null when it runs its own.</summary>
    public static string? Named(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        return assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == MetadataKey)?.Value;
    }
}
