using Game.App;

namespace Game.Tutorial;

/// <summary>
/// Which guided steps the player has passed, read from the profile at start, and the run's switch that
/// turns every tutorial off.
/// </summary>
public sealed class QKPTutorial
{
    private readonly HashSet<int> _passed = [];

    public static QKPTutorial Instance => GameManager.Current.Part<QKPTutorial>();

    /// <summary>All tutorials off for this run (the hidden trace, or the account's saved choice).</summary>
    public static bool isTurnOffTut
    {
        get => Instance.TurnedOff;
        set => Instance.TurnedOff = value;
    }

    public bool TurnedOff { get; set; }

    public void Init()
    {
        _passed.Clear();
        var profile = GameManager.Current.dataPlayerCreated;
        if (profile is not null)
        {
            _passed.UnionWith(profile.stepsTutorialPassed);
        }
    }

    public static bool CheckPassed(TypeStepTutorial step) => Instance._passed.Contains((int)step);
}
