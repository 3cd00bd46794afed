namespace Game.Battle.Ai.Graph;

/// <summary>A bonus pickup lies on the map.</summary>
public sealed class HasBonusItem : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Autoplay.PlayerAI.HasBonusItem;
    }
}
