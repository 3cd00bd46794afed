using Engine.Storage;
using Game.App;
using Game.Data;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The start-up's head start on the JSON readers: it always ends, and the real reads after it are as before.</summary>
public sealed class StartUpWarmUpTests
{
    [Fact]
    public async Task TheWarmUpEndsAndTheReadsAfterItAreUnchanged()
    {
        await StartUpWarmUp.Begin().WaitAsync(TimeSpan.FromMinutes(2));

        Assert.True(DesignJson.TryRead<BuildSettings>("""{"traceCode":"abc","isTest":true}"""u8, out var settings, out var error), error);
        Assert.Equal("abc", settings.traceCode);
        Assert.True(settings.isTest);
        using var folder = TempFolder.Create();
        var path = folder.File("prefs.json");
        File.WriteAllText(path, """{"ints":{"a":7},"floats":{"f":0.5},"strings":{"b":"c"}}""");
        var prefs = new PreferenceStore(path);
        Assert.True(prefs.LoadProblem is null, prefs.LoadProblem);
        Assert.Equal(7, prefs.GetInt("a"));
        Assert.Equal("c", prefs.GetString("b"));
    }
}
