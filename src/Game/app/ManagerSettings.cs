namespace Game.App;

/// <summary>
/// The player's switches kept in the preference store as ints (1 on, 0 off). A getter reads the key with
/// its default and keeps the value it read; a key holding something that is not a number reads its default.
/// </summary>
public sealed class ManagerSettings(IPreferenceStore prefs)
{
    public const string KeyQuality = "QUALITY";
    public const int DefaultQuality = 60;

    public bool isEnableAutoButton { get; private set; } = true;
    public bool isEnableNotiFullStamina { get; private set; } = true;
    public bool isEnableNotiHaveLimitedOffer { get; private set; } = true;
    public bool isEnableNotiBeforeEndLimitedOffer { get; private set; } = true;

    /// <summary>The chosen frame rate.</summary>
    public int Quality
    {
        get => prefs.GetInt(KeyQuality, DefaultQuality);
        set => prefs.SetInt(KeyQuality, value);
    }

    public bool IsEnableAutoButton
    {
        get => isEnableAutoButton = Read(RecordKeys.IsEnableAutoButton);
        set => isEnableAutoButton = Write(RecordKeys.IsEnableAutoButton, value);
    }

    public bool IsEnableNotiFullStamina
    {
        get => isEnableNotiFullStamina = Read(RecordKeys.IsEnableNotiFullStamina);
        set => isEnableNotiFullStamina = Write(RecordKeys.IsEnableNotiFullStamina, value);
    }

    public bool IsEnableNotiHaveLimitedOffer
    {
        get => isEnableNotiHaveLimitedOffer = Read(RecordKeys.IsEnableNotiHaveLimitedOffer);
        set => isEnableNotiHaveLimitedOffer = Write(RecordKeys.IsEnableNotiHaveLimitedOffer, value);
    }

    // On a key of its own, so that turning it off never turns the auto button off with it.
    public bool IsEnableNotiBeforeEndLimitedOffer
    {
        get => isEnableNotiBeforeEndLimitedOffer = Read(RecordKeys.IsEnableNotiBeforeEndLimitedOffer);
        set => isEnableNotiBeforeEndLimitedOffer = Write(RecordKeys.IsEnableNotiBeforeEndLimitedOffer, value);
    }

    private bool Read(string key) => prefs.GetInt(key, UtilityGame.TRUE) == UtilityGame.TRUE;

    private bool Write(string key, bool value)
    {
        prefs.SetInt(key, value ? UtilityGame.TRUE : UtilityGame.FALSE);
        return value;
    }
}
