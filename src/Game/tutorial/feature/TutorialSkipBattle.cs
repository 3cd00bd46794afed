using Game.App;
using Game.Data;

namespace Game.Tutorial.Feature;

/// <summary>The sweep tutorial: done once the held sweep tickets differ from a new player's; a failure while asking counts as not done.</summary>
public sealed class TutorialSkipBattle : TutorialController
{
    public override bool IsComplete
    {
        get
        {
            try
            {
                var start = ObjectDataManager.Instance?.createplayerData?.dataCreatePlayer.skip ?? 0;
                return base.IsComplete || GameManager.Current.Wallet.GetResourceSkip() != start;
            }
            catch (Exception e)
            {
                Log.Warning("tutorial", $"{GetKey()}: {e.Message}; counted as not done.");
                return false;
            }
        }
        set => base.IsComplete = value;
    }
}
