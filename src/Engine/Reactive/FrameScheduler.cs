using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Engine.Reactive;

/// <summary>
/// An Rx scheduler on the frame loop: work runs on the main thread in the frame its time has come,
/// measured in game time or in real time.
/// </summary>
public sealed class FrameScheduler : IScheduler
{
    private static readonly DateTimeOffset _epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly Func<double> _clock;
    private readonly List<WorkItem> _queue = [];
    private readonly List<WorkItem> _due = [];

    internal FrameScheduler(Func<double> clock)
    {
        _clock = clock;
    }

    public DateTimeOffset Now => _epoch + TimeSpan.FromSeconds(_clock());

    public int Pending => _queue.Count;

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var item = new WorkItem(_clock() + Math.Max(0d, dueTime.TotalSeconds), () => action(this, state));
        _queue.Add(item);
        return item;
    }

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, dueTime - Now, action);

    /// <summary>Runs what is due; work scheduled while running waits for the next frame.</summary>
    internal void Tick()
    {
        if (_queue.Count == 0)
        {
            return;
        }
        var now = _clock() + 1e-6;
        for (var i = 0; i < _queue.Count; i++)
        {
            var item = _queue[i];
            if (item.Cancelled || item.Due <= now)
            {
                _due.Add(item);
                _queue.RemoveAt(i--);
            }
        }
        // Earlier work first; equal times keep the order they were scheduled in.
        _due.Sort(static (a, b) => a.Due.CompareTo(b.Due));
        foreach (var item in _due)
        {
            item.Run();
        }
        _due.Clear();
    }

    private sealed class WorkItem(double due, Func<IDisposable> work) : IDisposable
    {
        private readonly SingleAssignmentDisposable _inner = new();

        public double Due { get; } = due;
        public bool Cancelled { get; private set; }

        public void Run()
        {
            if (!Cancelled)
            {
                _inner.Disposable = work();
            }
        }

        public void Dispose()
        {
            Cancelled = true;
            _inner.Dispose();
        }
    }
}
