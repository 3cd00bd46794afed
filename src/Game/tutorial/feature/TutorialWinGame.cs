using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>Stage 1-1's tutorial: done after more than one battle won, or once level 3's features are open; a failure counts as done.</summary>
public sealed class TutorialWinGame : TutorialController
{
    public override bool IsComplete
    {
        get
        {
            try
            {
                return base.IsComplete || GameManager.Current.Counter.allTimeCounterData.winBattleCount > 1 || TutorialFacts.UnlocksLevel3;
            }
            catch (Exception e)
            {
                Log.Warning("tutorial", $"{GetKey()}: {e.Message}; counted as done.");
                return true;
            }
        }
        set => base.IsComplete = value;
    }
}
