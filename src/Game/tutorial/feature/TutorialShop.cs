using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The shop's tutorial: done once the player has spent real money, here or by the profile's own total.</summary>
public sealed class TutorialShop : TutorialController
{
    public override bool IsComplete
    {
        get
        {
            var game = GameManager.Current;
            return base.IsComplete || game.Counter.SpentMoney > 0f || game.dataPlayerCreated?.accumulateSpendLocal > 0f;
        }
        set => base.IsComplete = value;
    }
}
