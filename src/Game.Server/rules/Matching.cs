namespace Game.Server.Rules;

/// <summary>The opponent for a search: the candidate nearest in weekly elo; among equally near ones a random one, so a new search can meet someone else.</summary>
public static class Matching
{
    /// <summary>The index of the chosen candidate, -1 when there is none; <paramref name="random"/> draws from its first bound up to, not including, its second.</summary>
    public static int Nearest(IReadOnlyList<int> candidateElos, int elo, Func<int, int, int> random)
    {
        ArgumentNullException.ThrowIfNull(candidateElos);
        ArgumentNullException.ThrowIfNull(random);
        var best = -1;
        var bestDistance = long.MaxValue;
        var ties = 0;
        for (var i = 0; i < candidateElos.Count; i++)
        {
            var distance = Math.Abs((long)candidateElos[i] - elo);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
                ties = 1;
            }
            else if (distance == bestDistance && random(0, ++ties) == 0)
            {
                // Reservoir sampling keeps each of the equally near ones with the same chance.
                best = i;
            }
        }
        return best;
    }
}
