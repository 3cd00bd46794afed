using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>A process killed in the middle of saving, many times over.</summary>
public sealed class InterruptedSaveTests : IDisposable
{
    private const int Kills = 30;
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryKillLeavesAWholeFileAndTheNextStartRemovesTheTemporaryFiles()
    {
        var path = _folder.File(Prefs.FileName);
        var random = new Random(33);
        var last = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using (var writer = ChildProcess.Start("PreferenceWriter", [path]))
            {
                // Let it finish a few saves, then kill it wherever the next one has got to.
                for (var saves = random.Next(1, 4); saves > 0; saves--)
                {
                    Assert.NotNull(writer.ReadLine());
                }
                writer.Kill();
            }

            var store = new PreferenceStore(path);
            Assert.Null(store.LoadProblem);
            var n = store.GetInt("n");
            Assert.True(n > last, $"kill {kill}: the file holds save {n}, but save {last} was whole before");
            Assert.Equal(PreferenceWriter.Program.TextOf(n), store.GetString("text"));
            Assert.Equal([Prefs.FileName], _folder.FileNames());
            last = n;
        }
    }
}
