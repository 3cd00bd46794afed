using Game.Campaign;

namespace Game.Tutorial.Feature;

/// <summary>The power-up tutorial: done once any of the first four power-ups was bought, or past level 20.</summary>
public sealed class TutorialPowerUp : TutorialController
{
    public override bool IsComplete
    {
        get
        {
            if (base.IsComplete || TutorialFacts.PastKnownLevel)
            {
                return true;
            }
            for (var i = 0; i < 4; i++)
            {
                if (MapLevelManager.GetTotalPowerUp(i) > 0)
                {
                    return true;
                }
            }
            return false;
        }
        set => base.IsComplete = value;
    }
}
