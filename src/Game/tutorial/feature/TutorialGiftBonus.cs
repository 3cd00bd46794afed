namespace Game.Tutorial.Feature;

/// <summary>The gift bonus tutorial: done once level 3's features are open; a failure while asking counts as done.</summary>
public sealed class TutorialGiftBonus : TutorialController
{
    public override bool IsComplete
    {
        get
        {
            try
            {
                return base.IsComplete || TutorialFacts.UnlocksLevel3;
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
