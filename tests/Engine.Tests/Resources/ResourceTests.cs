/*
 * Covers registered prefab templates and the loading of content texts through the static
 * Resources. A template is a callback that adds components to a new object; the tests register it,
 * load it by path and instantiate it. Part and Sibling exist to show when Awake runs relative to
 * that callback.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Resources;

[Collection(SceneCollection.Name)]
public sealed class ResourceTests
{
    private sealed class Part : Behaviour
    {
        public static int Awakened;
        public bool SawSibling;
        protected override void Awake()
        {
            Awakened++;
            // True only if Sibling was already on the object when this Awake ran.
            SawSibling = GetComponent<Sibling>() is not null;
        }
    }

    private sealed class Sibling : Behaviour;

    [Fact]
    public void ATemplateBuildsFreshCopiesUnderAParentAndAwakesOnceItIsWhole()
    {
        using var game = HeadlessGame.Start();
        Engine.Resources.Resources.Registry.RegisterPrefab("Managers/Thing", go =>
        {
            // Part is added before Sibling on purpose: if Awake ran as soon as a component was
            // added, Part would find no sibling and the last assertion would fail.
            go.AddComponent<Part>();
            go.AddComponent<Sibling>();
        });
        var parent = new GameObject("Parent");
        var prefab = Engine.Resources.Resources.LoadPrefab("Managers/Thing")!;
        var first = ObjectLifetime.Instantiate(prefab, parent.Transform);
        // Copies the live object made above, not the prefab, and must give a different object.
        var second = ObjectLifetime.Instantiate(first);
        // The name is the last segment of the path "Managers/Thing".
        Assert.Equal("Thing", first.Name);
        Assert.Same(parent.Transform, first.Transform.Parent);
        Assert.NotSame(first, second);
        Assert.True(first.GetComponent<Part>()!.SawSibling);
    }

    [Fact]
    public void UnknownPathsGiveNothing()
    {
        using var game = HeadlessGame.Start();
        Assert.Null(Engine.Resources.Resources.LoadPrefab("Managers/Missing"));
        Assert.Null(Engine.Resources.Resources.LoadText("nowhere/file"));
        Assert.Null(Engine.Resources.Resources.LoadText("../outside"));
    }

    [Fact]
    public void ContentFilesLoadByPathWithOrWithoutTheExtension()
    {
        using var folder = TempFolder.Create();
        Directory.CreateDirectory(Path.Combine(folder.Path, "texts"));
        File.WriteAllText(Path.Combine(folder.Path, "texts", "hello.txt"), "hi");
        // Declared after the folder, so the game is disposed first and the folder is removed only
        // then.
        using var game = HeadlessGame.Start(contentRoot: folder.Path);
        Assert.Equal("hi", Engine.Resources.Resources.LoadText("texts/hello")!.Text);
        Assert.Equal("hi", Engine.Resources.Resources.LoadText("texts/hello.txt")!.Text);
        game.Errors.Clear();
    }
}
