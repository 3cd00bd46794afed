using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Engine.Reactive;

/// <summary>
/// An Rx scheduler on the frame loop: work runs on the main thread in the frame its time has come,
/// measured in game time or in real time. Periodic work (intervals) re-arms one item in place, so a timer
/// that ticks every second for a whole session costs nothing per tick.
/// </summary>
public sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IServiceProvider
{
    private static readonly DateTimeOffset _epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly Func<double> _clock;
    private readonly List<Work> _queue = [];
    private readonly List<Work> _due = [];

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

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (period <= TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(period), period, "A period is positive.");
        }
        var item = new PeriodicItem<TState>(this, _clock() + period.TotalSeconds, period.TotalSeconds, state, action);
        _queue.Add(item);
        return item;
    }

    // Rx asks for the periodic form through this; without it an interval reschedules itself on every tick.
    object? IServiceProvider.GetService(Type serviceType) => serviceType == typeof(ISchedulerPeriodic) ? this : null;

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

    private abstract class Work(double due) : IDisposable
    {
        public double Due { get; protected set; } = due;
        public bool Cancelled { get; private set; }

        public abstract void Run();

        public virtual void Dispose() => Cancelled = true;
    }

    private sealed class WorkItem(double due, Func<IDisposable> work) : Work(due)
    {
        private readonly SingleAssignmentDisposable _inner = new();

        public override void Run()
        {
            if (!Cancelled)
            {
                _inner.Disposable = work();
            }
        }

        public override void Dispose()
        {
            base.Dispose();
            _inner.Dispose();
        }
    }

    private sealed class PeriodicItem<TState>(FrameScheduler owner, double due, double period, TState state, Func<TState, TState> action) : Work(due)
    {
        private TState _state = state;

        // Due moves by whole periods, so the ticks keep their rhythm however late a frame runs them.
        public override void Run()
        {
            if (Cancelled)
            {
                return;
            }
            _state = action(_state);
            if (!Cancelled)
            {
                Due += period;
                owner._queue.Add(this);
            }
        }
    }
}
