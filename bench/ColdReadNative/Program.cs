using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Scenes;
using Game.Data;

// `ColdReadNative` reads every indexed design asset once in a headless game compiled ahead of time and
// prints the time, as the bench's `--cold-read` does; run it published, several times, each a fresh process.
var read = 0;
var count = 0;
using var host = new GameHost(new HeadlessPlatform(), new HostOptions { MaxFrames = 2 });
Game.GameResources.RegisterAll(host.Resources);
SceneLoader.Register("Read", _ =>
{
    var registry = new GameObject("Fresh").AddComponent<ObjectDataManager>();
    count = registry.designAssetIndex?.assets.Count ?? 0;
    // The index is read first, so the JSON library's own start is not counted (the game pays it reading
    // its preferences); the file cache is cleared so every asset comes from disk.
    host.Resources.ClearFileCache();
    var allocated = GC.GetTotalAllocatedBytes(precise: true);
    var clock = Stopwatch.StartNew();
    read = registry.ReadEveryAsset();
    var elapsed = clock.Elapsed.TotalMilliseconds;
    allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{read} of {count} design assets read in {elapsed:F1} ms, {elapsed / Math.Max(1, read):F2} ms an asset, {allocated / (1024.0 * 1024):F1} MiB allocated"));
});
SceneLoader.LoadScene("Read");
host.Run();
return read == count && count > 0 ? 0 : 1;
