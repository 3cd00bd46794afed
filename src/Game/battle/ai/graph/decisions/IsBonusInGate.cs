namespace Game.Battle.Ai.Graph;

/// <summary>The bonus pickup, taken or not, lies between the gates.</summary>
public sealed class IsBonusInGate : AIDecision
{

    public override bool Decide(AIStateController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        return Autoplay.PlayerAI.itemBonus is { } item && item.Position.X > Autoplay.AIBase.leftBox && item.Position.X < Autoplay.AIBase.rightBox;
    }
}
