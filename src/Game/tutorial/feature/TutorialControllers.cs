namespace Game.Tutorial.Feature;

/// <summary>Calls on a tutorial that may already be gone: a finished one destroys its object.</summary>
public static class TutorialControllers
{
    public static void ActiveIfThere(this TutorialController? tutorial)
    {
        if (!EngineObject.IsEmpty(tutorial))
        {
            tutorial!.Active();
        }
    }
}
