using System.Reactive.Linq;
using Engine.Hosting;

namespace Engine.Reactive;

/// <summary>Streams and timers on the frame loop; dispose the subscription (or tie it to a behaviour with Own).</summary>
public static class FrameStreams
{
    /// <summary>The frame count, once per frame after the behaviours' Update; keep a <see cref="FrameStream.Hook"/> to re-attach without allocating.</summary>
    public static FrameStream EveryUpdate() => GameHost.Require().UpdateStream;

    public static FrameScheduler GameTime => GameHost.Require().GameScheduler;

    public static FrameScheduler RealTime => GameHost.Require().RealScheduler;

    public static IObservable<long> Timer(float seconds, bool realtime = false) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), realtime ? RealTime : GameTime);

    public static IObservable<long> Interval(float seconds, bool realtime = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), realtime ? RealTime : GameTime);
}
