/*
 * Checks which content paths resolve to a file, and how content files and registered templates
 * share one set of paths. The constructor builds a content folder and a second folder outside it,
 * with symbolic links that stay inside or lead out. Each test starts a headless game on the
 * content folder and asks the static Resources for a text or a prefab. xunit creates a new
 * instance for each case, so every row gets fresh folders, which Dispose removes.
 */
using System.Net.Sockets;
using TestSupport;
using Xunit;

namespace Engine.Tests.Resources;

/// <summary>Content paths lead only to real files under the content folder.</summary>
[Collection(SceneCollection.Name)]
public sealed class ContentPathTests : IDisposable
{
    private readonly TempFolder _content = TempFolder.Create();
    private readonly TempFolder _outside = TempFolder.Create();

    public ContentPathTests()
    {
        // The files come before the links, because Write also creates the "texts" and "Data"
        // folders that the links are placed in or point to.
        Write("texts/hello.txt", "hi");
        Write("Data/b.json", "json");
        Write("Data/b.json.bak", "old");
        Write("Data/only.json.bak", "old");
        File.WriteAllText(_outside.File("secret.txt"), "secret");
        File.CreateSymbolicLink(Path.Combine(_content, "Data", "inside.txt"), Path.Combine(_content, "texts", "hello.txt"));
        // A relative target is resolved from the link's own folder, so this one goes from Data up
        // to the content root and down into texts.
        File.CreateSymbolicLink(Path.Combine(_content, "Data", "relative.txt"), "../texts/hello.txt");
        File.CreateSymbolicLink(Path.Combine(_content, "Data", "secret.txt"), _outside.File("secret.txt"));
        // Two steps up from Data is the parent of the content folder. The link reaches the secret
        // only while both temporary folders share that parent.
        File.CreateSymbolicLink(Path.Combine(_content, "Data", "sneaky.txt"), "../../" + Path.GetFileName(_outside.Path) + "/secret.txt");
        Directory.CreateSymbolicLink(Path.Combine(_content, "Linked"), _outside.Path);
        Directory.CreateSymbolicLink(Path.Combine(_content, "Texts2"), Path.Combine(_content, "texts"));
    }

    /// <summary>
    /// Path asked for and the text expected, null meaning no asset. Links count by where they end,
    /// so "Data/inside" loads and "Data/secret" does not. Wildcards are not patterns: as one,
    /// "texts/hell?" would have found hello.txt.
    /// </summary>
    public static TheoryData<string, string?> Paths => new()
    {
        { "texts/hello", "hi" },
        { "texts/hello.txt", "hi" },
        { "Data/b", "json" }, // never the backup beside it
        { "Data/only", null }, // "only.json.bak" is no "only" with an extension
        { "Data/inside", "hi" },
        { "Data/relative", "hi" },
        { "Texts2/hello", "hi" },
        { "Data/secret", null },
        { "Data/sneaky", null },
        { "Linked/secret", null },
        { "Linked/secret.txt", null },
        { "texts/*", null },
        { "texts/hell?", null },
        { "Data/b*", null },
        { "../outside", null },
        { "/etc/passwd", null },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void APathLoadsOnlyARealFileUnderTheContentFolder(string path, string? text)
    {
        using var game = HeadlessGame.Start(contentRoot: _content);
        Assert.Equal(text, Engine.Resources.Resources.LoadText(path)?.Text);
    }

    public static TheoryData<string, bool> TemplatePaths => new()
    {   // path, whether the template is registered there (a content file that answers the path comes first)
        { "Data/b", false },
        { "Data/b.json", false },
        { "Data/only", true }, // a backup answers no path without extension
        { "Data/none", true },
        { "Missing/thing", true },
        { "Texts2/hello", false }, // through a linked folder
        { "Data/sneaky", true }, // its file leads outside, so it answers nothing
        { "Data/b*", true },
    };

    /// <summary>
    /// A prefab that loads proves the template was registered; a null proves that a content file
    /// took the path.
    /// </summary>
    [Theory]
    [MemberData(nameof(TemplatePaths))]
    public void ATemplateGivesWayOnlyToAContentFileThatAnswersItsPath(string path, bool registered)
    {
        using var game = HeadlessGame.Start(contentRoot: _content);
        // Another template in Data goes in first, so the rows in that folder are also judged when
        // it is no longer new to the registry.
        Engine.Resources.Resources.Registry.TryRegisterPrefab("Data/first", _ => { });
        Engine.Resources.Resources.Registry.TryRegisterPrefab(path, _ => { });
        Assert.Equal(registered, Engine.Resources.Resources.LoadPrefab(path) is not null);
    }

    [Fact]
    public void AFileAddedToAListedFolderCountsOnceTheFileCacheIsCleared()
    {
        using var game = HeadlessGame.Start(contentRoot: _content);
        var registry = Engine.Resources.Resources.Registry;
        registry.TryRegisterPrefab("Data/first", _ => { });
        // The order matters: the first registration comes before this file exists, and the cache
        // is cleared before "Data/late" is registered. The new file then answers the path, so the
        // template gives way and the text loads.
        Write("Data/late.json", "late");
        registry.ClearFileCache();
        registry.TryRegisterPrefab("Data/late", _ => { });
        Assert.Null(Engine.Resources.Resources.LoadPrefab("Data/late"));
        Assert.Equal("late", Engine.Resources.Resources.LoadText("Data/late")?.Text);
    }

    [Fact]
    public void TwoFilesThatBothMatchAPathWithoutExtensionAreAnError()
    {
        Write("Data/twice.json", "a");
        Write("Data/twice.txt", "b");
        using var game = HeadlessGame.Start(contentRoot: _content);
        // Neither file is preferred: the load gives null and logs an error that calls the path
        // ambiguous.
        Assert.Null(Engine.Resources.Resources.LoadText("Data/twice"));
        Assert.Contains(game.Errors, e => e.Message.Contains("ambiguous", StringComparison.Ordinal));
        // The expected error is taken out of the list before the game is disposed.
        game.Errors.Clear();
    }

    [Fact]
    public void AFileThatCannotBeReadIsALoggedErrorAndNoAsset()
    {
        // A socket is a file no one can read, even a test running with every right.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding creates the socket file, so the path resolves and the failure comes from reading
        // it. Unix limits socket paths to about a hundred bytes, so the temporary folder's path
        // has to stay short.
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(_content, "texts", "socket.txt")));
        using var game = HeadlessGame.Start(contentRoot: _content);

        Assert.Null(Engine.Resources.Resources.LoadText("texts/socket"));
        Assert.Contains(game.Errors, e => e.Message.Contains("Could not read the content file of 'texts/socket'", StringComparison.Ordinal));
        game.Errors.Clear();
    }

    [Fact]
    public void AByteOrderMarkIsNotPartOfTheText()
    {
        // Three bytes of mark and two letters; the text must be just the two letters.
        File.WriteAllBytes(Path.Combine(_content, "texts", "marked.txt"), [0xEF, 0xBB, 0xBF, (byte)'i', (byte)'d']);
        using var game = HeadlessGame.Start(contentRoot: _content);
        Assert.Equal("id", Engine.Resources.Resources.LoadText("texts/marked")!.Text);
    }

    public void Dispose()
    {
        _content.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Creates missing parent folders and overwrites a file that already exists.
    /// </summary>
    private void Write(string relative, string text)
    {
        var full = Path.Combine(_content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
