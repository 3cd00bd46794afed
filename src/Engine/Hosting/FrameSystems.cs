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

    public IReadOnlyList<IFrameSystem> InOrder => _systems;

    public T? Find<T>() where T : class, IFrameSystem
    {
        foreach (var system in _systems)
        {
            if (system is T match)
            {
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
    }

    /// <summary>Calls every system in order; one that throws is logged and the rest still run.</summary>
    public void ForEach(Action<IFrameSystem> call) => ForEach(call, static (system, c) => c(system));

    public void Render(DrawList drawList) => ForEach(drawList, static (system, list) => system.Render(list));

    private void ForEach<TState>(TState state, Action<IFrameSystem, TState> call)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                call(_systems[i], state);
            }
            catch (Exception e)
            {
                Log.Exception("engine", e, _systems[i].GetType().Name);
            }
        }
    }
}
