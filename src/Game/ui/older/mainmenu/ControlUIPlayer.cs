/*
 * Keeps the hero box in step with the selected hero. Nearly every trigger ends in
 * UpdateInfoPlayerOnLevelChange, which rewrites the whole box from the hero sheet; a rename
 * rewrites the title alone. Wire subscribes to the global events and the name change, Start adds
 * the equipment and skill events and fills the box for the first time, and OnDestroy takes the
 * direct subscriptions off again.
 */
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Save;
using Game.Ui.Heroes;
using Game.Ui.Hud;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>The hero box: the hero's title, main stats, experience and rebirth title, refreshed as they change.</summary>
public sealed class ControlUIPlayer : OlderMenuBar
{
    private readonly Action<string> _nameChanged;
    /// <summary>
    /// Kept in a field because it wraps a lambda: removing a handler needs the very delegate that
    /// was added, and writing the lambda again would make another one.
    /// </summary>
    private readonly EventHandler<Battle.Combat.LevelChangeEventArgs> _equipmentChanged;
    private readonly Action<int, int> _skillUpgraded;
    /// <summary>
    /// The player data subscribed to in Wire, remembered so that OnDestroy unsubscribes from that
    /// object even if the game's current player has changed since.
    /// </summary>
    private DataPlayer? _named;
    private MainMenuController? _watched;

    public ControlUIPlayer()
    {
        _nameChanged = UpdateInfoPlayerOnNameChange;
        _equipmentChanged = (_, _) => UpdateInfoPlayerOnLevelChange();
        _skillUpgraded = UpdateInfoPlayerOnUpgradeSkillSuccess;
    }

    public HeroBoxView Box => View.Hero;

    public static void OnClickPlayer() => OlderMenuClicks.Keep(TypeWindowInMainMenu.PersonalRecord);

    public void UpdateInfoPlayerOnLevelChange()
    {
        var game = Game;
        // With no current player, no selected hero or no attack value yet, the box keeps what it
        // last showed rather than being half filled.
        if (game.currentDataPlayer is not { } hero || HeroSheet.Selected(game) is not { Attack: { } attack } sheet)
        {
            return;
        }
        Box.Title.Text = Title(sheet, hero.namePlayer);
        Box.Attack.Text = Widgets.StatMarks.Attack + Number(attack);
        Box.Defence.Text = Widgets.StatMarks.Defence + Number(sheet.Defense ?? 0);
        Box.Health.Text = Widgets.StatMarks.Health + Number(sheet.Health ?? 0);
        var (exp, needed) = MenuExperience.Of(game);
        // The bar takes a share from 0 to 1: 50 of 200 gives 0.25. When no experience is needed it
        // shows empty, which also avoids dividing by zero.
        Box.Exp.Value = needed > 0 ? (float)exp / needed : 0f;
        UpdateRebirthData(hero.rebirthLevel);
    }

    public void UpdateInfoPlayerOnNameChange(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        // The title uses the name handed over by the event, not the one in the player data, and
        // the level from the sheet.
        if (HeroSheet.Selected(Game) is { } sheet)
        {
            Box.Title.Text = Title(sheet, name);
        }
    }

    /// <summary>Refreshes when the upgraded skill is a passive one, which moves the stats.</summary>
    public void UpdateInfoPlayerOnUpgradeSkillSuccess(int skillIndex, int level)
    {
        var skills = MainMenuController.Instance?.ListSkillPlayer;
        // The index comes from the event and is checked against the list, so an unknown skill is
        // ignored rather than throwing.
        if (skills is null || skillIndex < 0 || skillIndex >= skills.Count)
        {
            return;
        }
        if (skills[skillIndex].SkillBase is { Type: Data.SkillType.Passive })
        {
            UpdateInfoPlayerOnLevelChange();
        }
    }

    public void UpdateRebirthData(int rebirthLevel) => ControlUIModeBase.UpdateRebirthData(Box.Rebirth, rebirthLevel);

    protected override void Wire()
    {
        On(OlderMainMenuBuilder.HeroBoxButton, OnClickPlayer);
        this.RegisterListener(EventID.LevelUp, (_, _) =>
        {
            // The box is refreshed first, so it already shows the new level when CheckLevelUp
            // runs.
            UpdateInfoPlayerOnLevelChange();
            Game.CheckLevelUp(null);
        });
        this.RegisterListener(EventID.ChangeEXP, (_, _) => UpdateInfoPlayerOnLevelChange());
        this.RegisterListener(EventID.ChangeAccessoryEquipped, (_, _) => UpdateInfoPlayerOnLevelChange());
        _named = Game.currentDataPlayer;
        _named?.onNameChange += _nameChanged;
    }

    // The menu hero's equipment and skills are watched from the start, once the scene has made them.
    protected override void Start()
    {
        if (MainMenuController.Instance is { } main)
        {
            // Only a controller whose events were subscribed to is remembered; if there was none,
            // OnDestroy has nothing to undo here.
            _watched = main;
            foreach (var stat in main.EquipmentStatDict.Values)
            {
                stat.level.OnLevelChange += _equipmentChanged;
            }
            foreach (var skill in main.ListSkillPlayer)
            {
                skill.updateUI += _skillUpgraded;
            }
        }
        // Runs even without a controller, since the first fill depends only on the game's data.
        UpdateInfoPlayerOnLevelChange();
    }

    protected override void OnDestroy()
    {
        // A controller destroyed before this box is skipped, so its collections are not touched
        // after its end.
        if (_watched is { IsDestroyed: false } main)
        {
            foreach (var stat in main.EquipmentStatDict.Values)
            {
                stat.level.OnLevelChange -= _equipmentChanged;
            }
            foreach (var skill in main.ListSkillPlayer)
            {
                skill.updateUI -= _skillUpgraded;
            }
        }
        _named?.onNameChange -= _nameChanged;
    }

    private static string Title(HeroSheet sheet, string name) =>
        Localize.GetFormatedLocalizedString("hero_level_short", sheet.ShownLevel) + " " + name;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The amount and the stat's short word in the player's language.
    private static string Stat(Dictionary<int, int> stats, StatType type) => StatWords.Line(stats.GetValueOrDefault((int)type), type);
}
