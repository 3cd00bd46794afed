using Engine.Diagnostics;
using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// The host's systems kept in <see cref="FrameOrder"/>: each joins after every system of its rank or
/// lower, so the run order never depends on which one a scene asked for first.
/// </summary>
internal sealed class FrameSystems
{
    private readonly List<IFrameSystem> _systems = [];
    private readonly List<int> _ranks = [];
    private int _calling = -1;
    private int _version;

    public IReadOnlyList<IFrameSystem> InOrder => _systems;

    public T? Find<T>() where T : class, IFrameSystem
    {
        if (Last<T>.Found is { } last && ReferenceEquals(last.Owner, this) && last.Version == _version)
        {
            return last.System;
        }
        foreach (var system in _systems)
        {
            if (system is T match)
            {
                Last<T>.Found = new Answer<T>(this, _version, match);
                return match;
            }
        }
        return null;
    }

    public void Add(IFrameSystem system, int rank)
    {
        var at = _ranks.Count;
        while (at > 0 && _ranks[at - 1] > rank)
        {
            at--;
        }
        _systems.Insert(at, system);
        _ranks.Insert(at, rank);
        _version++;
        // Made by a system during a pass (a click's handler starting the first tween): one that ranks
        // earlier joins from the next pass, and the system being called must not be called again.
        if (_calling >= 0 && at <= _calling)
        {
            _calling++;
        }
    }

    /// <summary>Calls every system in order; one that throws is logged and the rest still run.</summary>
    public void ForEach(Action<IFrameSystem> call) => ForEach(call, static (system, c) => c(system));

    public void Render(DrawList drawList) => ForEach(drawList, static (system, list) => system.Render(list));

    private void ForEach<TState>(TState state, Action<IFrameSystem, TState> call)
    {
        try
        {
            for (_calling = 0; _calling < _systems.Count; _calling++)
            {
                var system = _systems[_calling];
                try
                {
                    call(system, state);
                }
                catch (Exception e)
                {
                    Log.Exception("engine", e, system.GetType().Name);
                }
            }
        }
        finally
        {
            _calling = -1;
        }
    }

    // Systems are asked for many times a frame (every tween made or killed, every renderer enabled): the last
    // answer for each type is kept until a system joins. One object, so a host on another thread never reads
    // half of another host's answer.
    private static class Last<T> where T : class, IFrameSystem
    {
        public static Answer<T>? Found;
    }

    private sealed record Answer<T>(FrameSystems Owner, int Version, T System);
}
