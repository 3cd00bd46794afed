using System.Diagnostics.CodeAnalysis;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Developer;
using Game.Developer.Console;
using Game.Net;
using TestSupport;

namespace Bench.Developer;

/// <summary>
/// A frame of the server console's arena push against the real local server: one fake player made from a bot
/// profile and posted as its own account (first contact included), then the frame that carries it. No such frame
/// may pass 8 ms, hence the max column.
/// </summary>
[MemoryDiagnoser]
[MaxColumn]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class ConsolePushBenchmarks
{
    private const string Bots = "eloLifeTime,eloWeek,w,a,r,v,lv,totalBattle,winRating\n1000~1400,1000~1200,1~5,1~5,1~5,1~5,10~20,100~200,40~60\n";
    private TestSupport.TestServer _server = null!;
    private HeadlessGame _game = null!;
    private Game.Developer.Console.TestServer _console = null!;
    private DataBot _bot = null!;
    private int _next;

    [GlobalSetup]
    public void Setup()
    {
        _server = TestSupport.TestServer.Start();
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeveloperTools.RegisterAll(_game.Host.Resources);
        GameManager.Current.LoadPlayerCreated();
        MenuBench.ConnectClient(_game, _server.BaseAddress);
        _console = new GameObject("Console").AddComponent<Game.Developer.Console.TestServer>();
        _console.botDataAsset = new TextAsset(Game.Developer.Console.TestServer.BotsPath, Encoding.UTF8.GetBytes(Bots));
        _game.RunFrames(1);
        _console.LoadName();
        _console.LoadBot();
        _bot = _console.listBotData![0];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Benchmark]
    public void PushFrame()
    {
        var player = new EndBattleData();
        FakePlayers.Fill(player, _next, _bot, _console.listFirstName!, _console.listLastName!);
        ServerManager.Instance!.SendEndBattleAs(player, FakePlayers.SocialIdOf(_next), null);
        _next++;
        _game.RunFrames(1);
    }
}
