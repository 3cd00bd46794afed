/*
 * Compares a frame with no request open to one with 50 waiting on a loopback path that never
 * answers; the case of 0 is the baseline.
 */
using BenchmarkDotNet.Attributes;
using Engine.Net;
using TestSupport;

namespace Bench.Net;

/// <summary>A headless frame while requests wait for replies: watching them must cost no garbage.</summary>
[MemoryDiagnoser]
public class WebRequestPumpBenchmarks
{
    private LoopbackServer _server = null!;
    private HeadlessGame _game = null!;

    [Params(0, 50)]
    public int InFlight;

    [GlobalSetup]
    public void Setup()
    {
        _server = LoopbackServer.Start();
        _server.NeverReply("/hang");
        _game = HeadlessGame.Start();
        for (var i = 0; i < InFlight; i++)
        {
            WebRequest.Get(_server.Url("/hang")).Send();
        }
        // Lets the sends get under way before measuring starts.
        _game.RunFrames(10);
    }

    [Benchmark]
    public void OneFrame() => _game.RunFrames(1);

    [GlobalCleanup]
    public void Cleanup()
    {
        // The game goes first, while the server its requests wait on is still up.
        _game.Dispose();
        _server.Dispose();
    }
}
