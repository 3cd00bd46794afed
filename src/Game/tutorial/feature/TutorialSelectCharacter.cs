using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>Character select's tutorial: done once the profile has a hero slot.</summary>
public sealed class TutorialSelectCharacter : TutorialController
{
    public override bool IsComplete
    {
        get => base.IsComplete || GameManager.Current.dataPlayerCreated?.listPlayerCreated.Count > 0;
        set => base.IsComplete = value;
    }
}
