namespace Game.Tutorial;

/// <summary>The guided tutorial's state for the run: the steps, the passed groups, the live panel and the switches. Never saved.</summary>
public sealed class TutorialState
{
    public HashSet<int> Passed { get; } = [];

    public List<TutorialStep> Steps { get; } = TutorialCatalogue.Build();

    public QKPTutorial? Panel { get; set; }

    /// <summary>Off by the hidden trace, the account's saved choice or the arena's sign-name.</summary>
    public bool TurnedOff { get; set; }

    /// <summary>Off for this run only (testers, tests, a scene started alone); never saved.</summary>
    public bool SkipTutorials { get; set; } = TutorialSwitch.SkipByDefault;

    public bool FreeFee { get; set; }

    public bool Pause { get; set; }
}
