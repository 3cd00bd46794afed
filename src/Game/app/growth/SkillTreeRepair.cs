using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// The gold a skill's levels cost, and the repair of a saved tree whose learned skills do not follow one
/// chain of chosen lines: the tree is emptied and its gold owed until the home screen's notice refunds it.
/// </summary>
public sealed class SkillTreeRepair(GameManager game, SkillTree tree)
{
    public const string RefundSource = "reset_skill";

    // The slot whose debt isResetSkill and goldRefund tell of.
    private int _owedSlot;

    /// <summary>The selected hero's tree was emptied at the last load; the home screen tells the player.</summary>
    public bool isResetSkill { get; set; }

    /// <summary>The gold to give back for the emptied tree.</summary>
    public int goldRefund { get; set; }

    /// <summary>The gold spent to raise the skill to its saved level; 0 without a saved entry.</summary>
    public int GetGoldRefundForSkill(int skillIndex)
    {
        if (skillIndex < 0 || skillIndex >= UtilityGame.MAX_SKILL || game.currentDataPlayer?.skillData.Find(s => s.indexSkill == skillIndex) is not { } entry)
        {
            return 0;
        }
        var gold = 0;
        for (var level = 0; level < entry.level; level++)
        {
            gold += tree.FindTier(skillIndex, level)?.goldUpgrade ?? 0;
        }
        return gold;
    }

    /// <summary>True when a learned skill is not the line its predecessor in the sorted list chose.</summary>
    public static bool IsNeedResetSkill(IReadOnlyList<SkillDataPlayer> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0)
        {
            return false;
        }
        var line = list[0].indexSelectLineSkill;
        for (var i = 1; i < list.Count; i++)
        {
            if (!list[i].isEquip)
            {
                continue;
            }
            if (list[i].indexSkill != line)
            {
                return true;
            }
            line = list[i].indexSelectLineSkill;
        }
        return false;
    }

    /// <summary>
    /// Empties an invalid tree of the selected hero and owes its gold until the notice is read. What is owed
    /// is kept in the preference store the hero text is written to, so the one write that empties the tree
    /// also records the debt: a game closed before the notice shows it again at the next start.
    /// </summary>
    public void ResetListSkillData()
    {
        if (game.currentDataPlayer is not { } hero || game.Slots.GetCurrDataPlayerCreated() is not { } slot)
        {
            return;
        }
        var owed = OwedKey(slot.indexCreate);
        if (hero.skillData.Count > 0)
        {
            hero.SortSkillData();
            if (IsNeedResetSkill(hero.skillData))
            {
                var gold = hero.skillData.Where(s => s.isEquip).Sum(s => GetGoldRefundForSkill(s.indexSkill));
                hero.skillData.Clear();
                tree.Forget();
                game.Prefs.SetInt(owed, game.Prefs.GetInt(owed) + gold);
                game.SaveDataPlayer();
            }
        }
        _owedSlot = slot.indexCreate;
        isResetSkill = game.Prefs.HasKey(owed);
        goldRefund = game.Prefs.GetInt(owed);
    }

    /// <summary>Where the gold of an emptied tree is owed until its notice is read, per hero slot.</summary>
    public static string OwedKey(int slotId) => RecordKeys.SkillRefundOwed + slotId.ToString(CultureInfo.InvariantCulture);

    public const string NoticeTitleKey = "skill_reset_title";
    public const string NoticeKey = "skill_reset_notice";

    /// <summary>Tells the player the tree was emptied; closing the notice gives the gold back.</summary>
    public bool TryShowNotice()
    {
        if (!isResetSkill || QKPanel.Control is null)
        {
            return false;
        }
        var popup = QKPanel.Get<QKPPopup>();
        Item[] gold = [new(TypeResources.Resources, (int)TypeResourcesValue.Gold, goldRefund)];
        popup.InitAndOpen(Localize.GetLocalizedString(NoticeTitleKey), Localize.GetLocalizedString(NoticeKey), gold,
            new ButtonData(Localize.GetLocalizedString("claim"), ClaimRefund));
        popup.SetOnClose(ClaimRefund, isBgInteractable: true, overrideBackKey: false);
        return true;
    }

    /// <summary>
    /// Gives back the emptied tree's gold once the player has read the notice; the gold and the paid debt are
    /// written together, at once.
    /// </summary>
    public void ClaimRefund()
    {
        if (!isResetSkill)
        {
            return;
        }
        if (goldRefund > 0)
        {
            game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, goldRefund, RefundSource, "");
        }
        game.Prefs.DeleteKey(OwedKey(_owedSlot));
        game.SaveDataPlayerCreated(aSync: false);
        isResetSkill = false;
        goldRefund = 0;
    }
}
