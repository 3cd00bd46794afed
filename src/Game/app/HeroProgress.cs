using Game.Save;
using Game.Services.Analytics;

namespace Game.App;

/// <summary>
/// The selected hero's menu level holder, level changes written from outside (rewards, other slots) and
/// rebirth. The holder is made on first use and dropped when the hero changes.
/// </summary>
public sealed class HeroProgress(GameManager manager, IPreferenceStore prefs, Action<int, DataPlayer> saveSlot)
{
    private IHeroLevel? _heroLevel;

    /// <summary>Makes the selected hero's level holder; the combat core puts its own hero level here.</summary>
    public Func<GameManager, IHeroLevel> MakeHeroLevel { get; set; } = static manager => new RecordHeroLevel(manager);

    /// <summary>The selected hero's level; null while no hero record is selected.</summary>
    public IHeroLevel? HeroLv => manager.currentDataPlayer is null ? null : _heroLevel ??= MakeHeroLevel(manager);

    /// <summary>Drops the level holder, so the next use builds it for the newly selected hero.</summary>
    public void ChangeCharacter() => _heroLevel = null;

    /// <summary>
    /// Sets a hero's level and experience: the selected hero's (or a negative id's) through its level
    /// holder, another slot's in its record, which is saved. A change of level is reported; the selected hero's
    /// also reaches the level-up rewards.
    /// </summary>
    public void UpdateLevelPlayer(int level, float exp, int heroId)
    {
        int before, after;
        if (heroId < 0 || heroId == manager.selectedHeroId)
        {
            if (HeroLv is not { } heroLevel)
            {
                return;
            }
            before = heroLevel.level;
            heroLevel.SetLevel(level);
            heroLevel.SetCurrentExp(exp);
            after = heroLevel.level;
            if (after != before)
            {
                manager.LevelUp.LevelChange(new Battle.Combat.LevelChangeEventArgs(after, before));
            }
        }
        else
        {
            if (manager.Slots.GetDataCreatePlayerInfoPlayerByHeroId(heroId) is not { dataPlayer: { } hero } slot)
            {
                return;
            }
            before = hero._lvPlayer;
            hero._lvPlayer = Math.Clamp(level, 0, UtilityGame.MAX_HERO_LEVEL);
            hero._expPlayer = (long)exp;
            after = hero._lvPlayer;
            // Nothing else writes another slot's record, so the change would be lost on the next start.
            saveSlot(slot.indexCreate, hero);
        }
        if (after != before)
        {
            // The hero that levelled is the one reported, whichever slot it is in.
            var shown = after + 1;
            BaseTracking.Instance?.firebase?.LogLevelUp(shown);
            BaseTracking.Instance?.appsflyer?.LevelUp(shown);
            BaseTracking.Instance?.facebook?.LevelAchievement();
        }
    }

    /// <summary>The selected hero and its four pieces of equipment are all at their highest level.</summary>
    public bool CanRebirth() =>
        manager.currentDataPlayer is { } hero
        && hero._lvPlayer == UtilityGame.MAX_HERO_LEVEL
        && hero.itemWeapon.level == UtilityGame.MAX_EQUIPMENT_LEVEL
        && hero.itemArmor.level == UtilityGame.MAX_EQUIPMENT_LEVEL
        && hero.itemRing.level == UtilityGame.MAX_EQUIPMENT_LEVEL
        && hero.itemVong.level == UtilityGame.MAX_EQUIPMENT_LEVEL;

    /// <summary>
    /// Starts the selected hero again from level 0 with bare equipment, one rebirth level up; test builds need not
    /// qualify. Without <paramref name="save"/> the caller writes the records, with what it spent, in one write.
    /// </summary>
    public bool Rebirth(bool save = true)
    {
        if ((!CanRebirth() && !UtilityGame.IS_TEST) || manager.currentDataPlayer is not { } hero || HeroLv is not { } heroLevel)
        {
            return false;
        }
        heroLevel.SetLevel(0);
        heroLevel.UnlockAll = true;
        hero.rebirthLevel++;
        hero.itemWeapon.level = 0;
        hero.itemArmor.level = 0;
        hero.itemRing.level = 0;
        hero.itemVong.level = 0;
        heroLevel.SetCurrentExp(0);
        // The hero on the home screen wears the gear of its new levels at once.
        Ui.MainMenu.QKHeroBGController.Instance?.CurrentBG?.Skin?.RefreshSkin();
        prefs.SetInt(RecordKeys.NotificationRebirthAble, UtilityGame.FALSE);
        if (save)
        {
            manager.SaveDataPlayerCreated();
            manager.SaveDataPlayer();
        }
        return true;
    }
}
