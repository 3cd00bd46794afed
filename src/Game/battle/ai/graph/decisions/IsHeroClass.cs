namespace Game.Battle.Ai.Graph;

/// <summary>The subject is the hero of an id.</summary>
public sealed class IsHeroClass : AIDecision
{
    public int heroClass;

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Subject(controller) is { } hero && hero.id == heroClass;
    }
}
