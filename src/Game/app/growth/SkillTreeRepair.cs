using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.App;

/// <summary>
/// The gold a skill's levels cost, and the repair of a saved tree whose learned skills do not follow one
/// chain of chosen lines: the tree is emptied and its gold is kept for the home screen to refund.
/// </summary>
public sealed class SkillTreeRepair(GameManager game, SkillTree tree)
{
    public const string RefundSource = "reset_skill";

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

    /// <summary>Empties an invalid tree of the selected hero and keeps its gold for the refund.</summary>
    public void ResetListSkillData()
    {
        if (game.currentDataPlayer is not { skillData.Count: > 0 } hero)
        {
            return;
        }
        hero.SortSkillData();
        isResetSkill = IsNeedResetSkill(hero.skillData);
        if (!isResetSkill)
        {
            return;
        }
        goldRefund = hero.skillData.Where(s => s.isEquip).Sum(s => GetGoldRefundForSkill(s.indexSkill));
        hero.skillData.Clear();
        tree.Forget();
        game.SaveDataPlayer();
    }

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

    /// <summary>Gives back the emptied tree's gold once the player has read the notice.</summary>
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
        isResetSkill = false;
        goldRefund = 0;
    }
}
