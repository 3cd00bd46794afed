using Game.Save;

namespace Game.App;

/// <summary>
/// The profile's experience and gold multipliers: a lasting one, and a limited one that ends a number of
/// days after it was first set, on the device clock. The VIP perks and bought boosts set them here.
/// </summary>
public sealed class RewardRatios(GameManager game, IPreferenceStore prefs, Func<DateTime> deviceNow)
{
    /// <summary>The experience multiplier of a limited boost; back to 1 once its expiry has passed.</summary>
    public float LimitedRatioExp => Limited(RecordKeys.ExpiryDateLimitedExpRatio, p => p.limitedRatioExp, p => p.limitedRatioExp = 1f);

    public float LimitedRatioGold => Limited(RecordKeys.ExpiryDateLimitedGoldRatio, p => p.limitedRatioGold, p => p.limitedRatioGold = 1f);

    /// <summary>With <paramref name="expiryDay"/> below 1 the lasting ratio, otherwise a limited one for that many days.</summary>
    public void SetRatioExp(float ratio, int expiryDay) =>
        Set(ratio, expiryDay, RecordKeys.ExpiryDateLimitedExpRatio, (p, r) => p.RatioExp = r, (p, r) => p.limitedRatioExp = r);

    public void SetRatioGold(float ratio, int expiryDay) =>
        Set(ratio, expiryDay, RecordKeys.ExpiryDateLimitedGoldRatio, (p, r) => p.RatioGold = r, (p, r) => p.limitedRatioGold = r);

    private void Set(float ratio, int expiryDay, string expiryKey, Action<DataCreatePlayer, float> lasting, Action<DataCreatePlayer, float> limited)
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        if (expiryDay < 1)
        {
            lasting(profile, ratio);
        }
        else if (ratio > 0f)
        {
            limited(profile, ratio);
            // A boost bought again while one runs keeps the first expiry.
            if (!prefs.HasKey(expiryKey))
            {
                prefs.SetString(expiryKey, RecordJson.Serialize(new TimeInGame(deviceNow().AddDays(expiryDay))));
            }
        }
        game.SaveDataPlayerCreated();
    }

    private float Limited(string expiryKey, Func<DataCreatePlayer, float> read, Action<DataCreatePlayer> reset)
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return 1f;
        }
        var stored = prefs.GetString(expiryKey, "");
        if (stored.Length > 0 && RecordJson.TryDeserialize<TimeInGame>(stored, out var expiry, out _)
            && StaminaClock.IsSet(expiry) && deviceNow() < expiry.DateTime)
        {
            return read(profile);
        }
        // Past, unreadable or never set: the boost is over.
        if (stored.Length > 0)
        {
            prefs.DeleteKey(expiryKey);
        }
        reset(profile);
        return 1f;
    }
}
