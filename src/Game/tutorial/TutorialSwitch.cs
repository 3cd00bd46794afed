namespace Game.Tutorial;

/// <summary>
/// The process's default for <see cref="QKPTutorial.SkipTutorials"/>, set once before a game starts: by the
/// desktop's command line, and by the test fixtures, whose scenes stand for a screen and not a new player's road.
/// </summary>
public static class TutorialSwitch
{
    public static bool SkipByDefault { get; set; }
}
