using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// The loading scene's start-up over a full profile (6 heroes, 500 items): the frame that loads and repairs
/// the records, the slowest of the start-up, and the whole run of frames up to the prompt.
/// </summary>
[MemoryDiagnoser]
public class StartUpBenchmarks
{
    private HeadlessGame _game = null!;

    [IterationSetup(Target = nameof(RecordsFrame))]
    public void ToTheRecordsFrame()
    {
        StartLoadingScene();
        _game.RunFrames(5);
    }

    [IterationSetup(Target = nameof(StartUpToThePrompt))]
    public void ToTheFirstFrame() => StartLoadingScene();

    [IterationCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark, InvocationCount(1)]
    public void RecordsFrame() => _game.RunFrames(1);

    [Benchmark, InvocationCount(1)]
    public void StartUpToThePrompt() => _game.RunFrames(36);

    private void StartLoadingScene()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        var records = GameManager.Current.Records;
        var profile = FilledRecords.Profile(heroes: 6, inventoryItems: 500);
        records.SaveProfile(profile);
        records.SaveAccount(FilledRecords.Account());
        for (var i = 0; i < profile.listPlayerCreated.Count; i++)
        {
            records.SavePlayer(profile.listPlayerCreated[i].indexCreate, FilledRecords.Hero(i));
        }
        SceneLoader.LoadScene(LoadingMenuScene.Name);
        _game.RunFrames(1);
    }
}
