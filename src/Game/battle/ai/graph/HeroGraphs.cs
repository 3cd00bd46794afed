using Game.App;
using Game.Data;
using Game.Ui.Heroes;

namespace Game.Battle.Ai.Graph;

/// <summary>
/// The heroes' state graphs, read once per game from "Battle/AiGraphs/hero_{id}". A graph naming a state or a
/// part that does not exist, or leading back round to a state on its own path, is refused with one warning.
/// </summary>
public sealed class HeroGraphs
{
    public const string Folder = "Battle/AiGraphs/";

    private readonly Dictionary<int, HeroGraph?> _graphs = [];

    /// <summary>How many heroes' graphs this game has read (or found missing).</summary>
    internal static int Read => GameManager.Current.Part<HeroGraphs>()._graphs.Count;

    /// <summary>The start states of a hero's brains; none for a hero without a usable graph.</summary>
    public static HeroGraph? For(int heroId)
    {
        var cache = GameManager.Current.Part<HeroGraphs>()._graphs;
        if (!cache.TryGetValue(heroId, out var graph))
        {
            var path = Folder + "hero_" + heroId.ToString(CultureInfo.InvariantCulture);
            graph = Load(path);
            cache[heroId] = graph;
        }
        return graph;
    }

    /// <summary>
    /// Reads every hero's graph not read yet, one a step (1 when it could be used, 0 when not), so a loading screen
    /// can spread them over its frames: a fight's first brain then costs nothing but the lookup.
    /// </summary>
    public static IEnumerable<int> ReadEach()
    {
        for (var hero = 0; hero < HeroStates.HeroCount; hero++)
        {
            yield return For(hero) is null ? 0 : 1;
        }
    }

    /// <summary>The graph of an authored text; refused, with the reason, when it does not hold together.</summary>
    public static HeroGraph Build(AIGraphData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var states = new Dictionary<string, AIState>(StringComparer.Ordinal) { [AIState.EndStateName] = new AIState { name = AIState.EndStateName } };
        foreach (var state in data.states)
        {
            if (!states.TryAdd(state.name, new AIState { name = state.name }))
            {
                throw new InvalidDataException($"two states are named '{state.name}'");
            }
        }
        AIState? Find(string name, string from) => name.Length == 0 ? null
            : states.TryGetValue(name, out var state) ? state : throw new InvalidDataException($"state '{from}' leads to '{name}', which is not in the graph");
        foreach (var authored in data.states)
        {
            var state = states[authored.name];
            if (authored.action is { } action)
            {
                state.action = GraphParts.Action(action) ?? throw new InvalidDataException($"state '{authored.name}' has the unknown action '{action.kind}'");
            }
            state.transitions = [.. authored.transitions.Select(t => new AITransition
            {
                decision = t.decision is null ? null
                    : GraphParts.Decision(t.decision) ?? throw new InvalidDataException($"state '{authored.name}' has the unknown decision '{t.decision.kind}'"),
                trueState = Find(t.trueState, authored.name),
                falseState = Find(t.falseState, authored.name),
            })];
        }
        var pve = Find(data.startStatePVE, "the wave start") ?? throw new InvalidDataException("the graph has no wave start state");
        var pvps = data.startStatePVPs.Select(name => Find(name, "the duel start") ?? throw new InvalidDataException("a duel start state is empty")).ToArray();
        if (pvps.Length == 0)
        {
            throw new InvalidDataException("the graph has no duel start state");
        }
        foreach (var start in pvps.Prepend(pve))
        {
            RefuseCycle(start, []);
        }
        return new HeroGraph(pve, pvps);
    }

    private static HeroGraph? Load(string path)
    {
        if (Resources.LoadText(path) is not { } text)
        {
            Log.Warning("bot", $"No state graph at {path}: that hero's autoplay brain does nothing.");
            return null;
        }
        try
        {
            if (!DesignJson.TryRead<AIGraphData>(text.Utf8, out var data, out var error))
            {
                throw new InvalidDataException(error);
            }
            return Build(data);
        }
        catch (InvalidDataException e)
        {
            Log.Warning("bot", $"The state graph at {path} is refused: {e.Message}.");
            return null;
        }
    }

    private static void RefuseCycle(AIState state, List<AIState> path)
    {
        if (path.Contains(state))
        {
            throw new InvalidDataException($"state '{state.name}' leads back round to itself");
        }
        path.Add(state);
        foreach (var transition in state.transitions)
        {
            foreach (var next in new[] { transition.trueState, transition.falseState })
            {
                if (next is not null)
                {
                    RefuseCycle(next, path);
                }
            }
        }
        path.RemoveAt(path.Count - 1);
    }
}
