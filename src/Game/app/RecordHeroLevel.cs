using Game.Foundation;

namespace Game.App;

/// <summary>
/// The menu level holder until the combat core's hero level takes its place: it keeps the level and
/// experience in the selected hero's record itself, so what the menus set is what is saved, and a change
/// of slot can never leave it on another hero.
/// </summary>
public sealed class RecordHeroLevel(GameManager manager) : IHeroLevel
{
    public int level => manager.currentDataPlayer?._lvPlayer ?? 0;

    public int UILevel => level + 1;

    public bool UnlockAll { get; set; }

    public void SetLevel(int targetLevel)
    {
        if (manager.currentDataPlayer is { } hero)
        {
            hero._lvPlayer = Math.Clamp(targetLevel, 0, UtilityGame.MAX_HERO_LEVEL);
        }
    }

    public void SetCurrentExp(float value)
    {
        if (manager.currentDataPlayer is { } hero)
        {
            hero._expPlayer = (long)value;
            EventDispatcher.Instance.PostEvent(EventID.ChangeEXP);
        }
    }
}
