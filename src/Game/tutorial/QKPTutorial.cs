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

    /// <summary>Marks a step passed, in the profile too, and saves it; a step passed before changes nothing.</summary>
    public static void SetPass(TypeStepTutorial step)
    {
        var manager = GameManager.Current;
        var profile = manager.dataPlayerCreated;
        if (!Instance._passed.Add((int)step) && (profile is null || profile.stepsTutorialPassed.Contains((int)step)))
        {
            return;
        }
        if (profile is not null && !profile.stepsTutorialPassed.Contains((int)step))
        {
            profile.stepsTutorialPassed.Add((int)step);
            manager.SaveDataPlayerCreated();
        }
    }

    /// <summary>The scripted tutorial panel; the guided steps are not in this game yet, so nothing runs.</summary>
    public static void Run()
    {
    }
}
