using Game.Save;

namespace Game.App;

/// <summary>
/// The menu level holder until the combat core's hero level takes its place: it keeps the level and
/// experience in the selected hero's record itself, so what the menus set is what is saved, and a change
/// of slot can never leave it on another hero.
/// </summary>
public sealed class RecordHeroLevel(GameManager manager) : IHeroLevel
{
    // The record keeps whole points; the slot keeps the fraction, which ExpChange takes from here.
    private DataPlayer? _exactFor;
    private float _exact;

    public int level => manager.currentDataPlayer?._lvPlayer ?? 0;

    public int UILevel => level + 1;

    public bool UnlockAll { get; set; }

    public void SetLevel(int targetLevel)
    {
        // The slot keeps its own copy for the hero list and the start; nothing else brings it up to date.
        if (manager.Slots.GetCurrDataPlayerCreated() is { dataPlayer: { } hero } slot)
        {
            hero._lvPlayer = Math.Clamp(targetLevel, 0, UtilityGame.MAX_HERO_LEVEL);
            slot._lvPlayer = hero._lvPlayer;
        }
    }

    /// <summary>The value last set, fraction included, while the record still holds its whole part; else the record's.</summary>
    public float ExpCurrent => manager.currentDataPlayer is not { } hero ? 0f
        : ReferenceEquals(hero, _exactFor) && (long)_exact == hero._expPlayer ? _exact
        : hero._expPlayer;

    public void SetCurrentExp(float value)
    {
        if (manager.currentDataPlayer is { } hero)
        {
            hero._expPlayer = (long)value;
            _exactFor = hero;
            _exact = value;
            EventDispatcher.Instance.PostEvent(EventID.ChangeEXP);
        }
    }
}
