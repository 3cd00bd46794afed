/*
 * Binds one skill button to the skill it shows. SetSekill looks the skill up, keeps it with its
 * hero and level, and draws the icon and level text; a tap on the button then opens a notification
 * built from those kept values. The same button can be set again for another record, since each
 * call replaces everything the tap reads.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Icons;
using Game.Ui.SkillTree;

namespace Game.Ui.FightData;

/// <summary>One equipped skill of a fight record: its picture and level; a tap tells its name and what it does at that level.</summary>
public sealed class ButtonSkill
{
    private readonly Button _button;
    private readonly Icon _icon;
    private int _heroId;

    public ButtonSkill(Button skillButton, Icon icon, Label levelSkillText)
    {
        _button = skillButton;
        _icon = icon;
        this.levelSkillText = levelSkillText;
        skillButton.Clicked += OnClick;
    }

    public Button skillButton => _button;

    public Label levelSkillText { get; }

    public Skill? skill { get; private set; }

    public int levelSkill { get; private set; }

    public void SetSekill(int heroId, int skillIndex, int level)
    {
        _heroId = heroId;
        // With no data manager, or no skill found, this is null: the icon gets id -1 and OnClick
        // returns early, but the level text is still written.
        skill = ObjectDataManager.Instance?.GetSkill<Skill>(heroId, skillIndex);
        levelSkill = level;
        _icon.Show(IconKinds.Skill, skill?.Id ?? -1);
        levelSkillText.Text = level.ToString(CultureInfo.InvariantCulture) + "/" + UtilityGame.MAX_SKILL_LEVEL.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        if (skill is null)
        {
            return;
        }
        // The title shows the level as recorded, while the description is asked for at level 1 or
        // higher; level 0 gives a title starting its count at 0 and the text of level 1.
        var title = skill.Name + "[45FF6DFF] " + LevelTexts.Tag(levelSkill.ToString(CultureInfo.InvariantCulture) + "/" + UtilityGame.MAX_SKILL_LEVEL.ToString(CultureInfo.InvariantCulture));
        PopupManager.Instance.OpenNotification(title, ShownText.Of(SkillDescription.Of(skill, _heroId, Math.Max(1, levelSkill))), yes: null, isYesNo: false);
    }
}
