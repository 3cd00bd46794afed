namespace Game.App;

/// <summary>
/// What the game manager does once when it is made and once before its first frame, and what it hooks
/// into every scene: the test flag and clock shift, the frame rate, the ad switches, the daily video-gift
/// count, and the VIP check and the experience's way into the records on each scene's event bus.
/// </summary>
public sealed class ManagerLifecycle(GameManager manager, IPreferenceStore prefs) : IDisposable
{
    public const string KeyDayGriftVideo = "DayGriftVideo";
    public const string KeyCountGriftVideo = "CountGriftVideo";
    public const int StartFrameRate = 60;

    /// <summary>Ads are removed; set at the start from the presence of the preference.</summary>
    public bool removeAds { get; private set; }

    public bool removeAdsDailyBonus { get; private set; }

    /// <summary>The developer tools moved the clock: the day roll-over checks whether a new day began.</summary>
    public event Action? DayRollOver;

    public void Created(bool isTest)
    {
        // The test flag first: the clock shift and the PvP test server count only in test builds.
        UtilityGame.IS_TEST = isTest;
        UtilityGame.InitCheatTime();
        UtilityGame.CheatTimeGapChanged += OnCheatTimeGapChanged;
        SceneLoader.SceneLoaded += OnSceneLoaded;
        UtilityGame.SetFrameRate(StartFrameRate);
    }

    /// <summary>
    /// The ad switches and the video-gift count, which starts again on a new day of the month. A first run
    /// has no count to start again and writes nothing.
    /// </summary>
    public void Started(DateTime today)
    {
        removeAds = prefs.HasKey(RecordKeys.RemoveAds);
        // The stored value counts, not the key: a perk set to off stays off across a restart.
        removeAdsDailyBonus = prefs.GetInt(RecordKeys.RemoveAdsDailyBonus, UtilityGame.FALSE) == UtilityGame.TRUE;
        var hasDay = prefs.HasKey(KeyDayGriftVideo);
        if (!hasDay && !prefs.HasKey(KeyCountGriftVideo))
        {
            return;
        }
        if (!hasDay || prefs.GetInt(KeyDayGriftVideo, -1) != today.Day)
        {
            prefs.SetInt(KeyDayGriftVideo, today.Day);
            prefs.SetInt(KeyCountGriftVideo, 0);
        }
    }

    /// <summary>Ads are off from now on, and at every later start.</summary>
    public void RemoveAdInGame()
    {
        prefs.SetInt(RecordKeys.RemoveAds, UtilityGame.TRUE);
        removeAds = true;
    }

    /// <summary>Whether the VIP perk of instant video rewards is on; kept for the next start.</summary>
    public void RemoveAdsDailyBonus(bool isRemoveAds)
    {
        prefs.SetInt(RecordKeys.RemoveAdsDailyBonus, isRemoveAds ? UtilityGame.TRUE : UtilityGame.FALSE);
        removeAdsDailyBonus = isRemoveAds;
    }

    public void Dispose()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        UtilityGame.CheatTimeGapChanged -= OnCheatTimeGapChanged;
    }

    private void OnCheatTimeGapChanged() => DayRollOver?.Invoke();

    // The bus lives with its scene, so each scene gets its own listeners.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(EventID.EarnVipPoint, (_, _) => manager.TrySetPremiumUser());
        bus.RegisterListener(EventID.ChangeEXP, (_, _) => manager.LevelUp.ExpChange());
    }
}
