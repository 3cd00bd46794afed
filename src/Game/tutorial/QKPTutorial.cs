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

    /// <summary>Set while the step tutorial's panel is open: its first combine and craft cost nothing.</summary>
    public static bool isFreeFee
    {
        get => Instance.FreeFee;
        set => Instance.FreeFee = value;
    }

    public bool FreeFee { get; set; }

    /// <summary>
    /// Marks a group passed, in the profile too, and saves it; ends the free fee. Passing the craft or combine
    /// group also empties the tutorial's pretend amounts, so nothing real is ever made free by them.
    /// </summary>
    public static void SetPass(TypeStepTutorial step)
    {
        var tutorial = Instance;
        tutorial.FreeFee = false;
        var manager = GameManager.Current;
        if (step is TypeStepTutorial.Craft or TypeStepTutorial.Combine)
        {
            manager.Wallet.Fake.Clear();
        }
        var profile = manager.dataPlayerCreated;
        if (!tutorial._passed.Add((int)step) && (profile is null || profile.stepsTutorialPassed.Contains((int)step)))
        {
            return;
        }
        if (profile is not null && !profile.stepsTutorialPassed.Contains((int)step))
        {
            profile.stepsTutorialPassed.Add((int)step);
            manager.SaveDataPlayerCreated();
        }
    }

    /// <summary>Free while the fee flag is up and the group is still open.</summary>
    public static bool IsFree(TypeStepTutorial step) => isFreeFee && !CheckPassed(step);

    /// <summary>The scripted tutorial panel; the guided steps are not in this game yet, so nothing runs.</summary>
    public static void Run()
    {
    }
}
