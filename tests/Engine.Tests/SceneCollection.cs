using Xunit;

namespace Engine.Tests;

/// <summary>Scene tests share the engine's statics (time, singletons, the scene), so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneCollection
{
    public const string Name = "Scenes";
}
