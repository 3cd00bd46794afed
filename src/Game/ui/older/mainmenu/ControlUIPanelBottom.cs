/*
 * Binds the six bottom-bar buttons to static handlers that swap the current window for the
 * feature's own and then record the click. Wire pairs each button name with its handler, and the
 * same name constants pick the badge that the notification setters switch on or off. The bar holds
 * no state of its own, so the handlers can be called without an instance.
 */
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>The bottom bar: the main features, each in place of the current window.</summary>
public sealed class ControlUIPanelBottom : OlderMenuBar
{
    /// <summary>
    /// These names must match the Bar.Bottom entries of OlderMainMenuBuilder.ButtonSpecs letter for
    /// letter: the builder files buttons and badges under them in case-sensitive dictionaries.
    /// </summary>
    public const string Upgrade = "UpgradeOnclick";
    public const string Skill = "SkillOnClick";
    public const string Shop = "ShopOnClick";
    public const string Survival = "SurvivalOnClick";
    public const string Pvp = "PVPOnClick";
    public const string Pve = "StartPVEOnClick";

    public static void UpgradeOnclick() => Replace(TypeWindowInMainMenu.Update, "Upgrade");

    public static void SkillOnClick() => Replace(TypeWindowInMainMenu.Skill, "Skill");

    public static void ShopOnClick() => Replace(TypeWindowInMainMenu.Shop, "Shop");

    public static void SurvivalOnClick() => Replace(TypeWindowInMainMenu.Mode, "Survival");

    public static void PVPOnClick() => Replace(TypeWindowInMainMenu.ArenaMode, "PVP");

    public static void StartPVEOnClick() => Replace(TypeWindowInMainMenu.MapSelect, "PVE");

    public void SetNotiPVPMode(bool on) => SetBadge(Pvp, on);

    public void SetNotiSurvivalMode(bool on) => SetBadge(Survival, on);

    public void SetNotificationUpdate(bool on) => SetBadge(Upgrade, on);

    public void SetNotificationSkill(bool on) => SetBadge(Skill, on);

    protected override void Wire()
    {
        On(Upgrade, UpgradeOnclick);
        On(Skill, SkillOnClick);
        On(Shop, ShopOnClick);
        On(Survival, SurvivalOnClick);
        On(Pvp, PVPOnClick);
        On(Pve, StartPVEOnClick);
    }

    /// <summary>
    /// The tracked name need not follow the window's: Update is recorded as "Upgrade" and Mode as
    /// "Survival".
    /// </summary>
    private static void Replace(TypeWindowInMainMenu kind, string tracked)
    {
        OlderMenuClicks.Replace(kind);
        OlderMenuClicks.Track(tracked);
    }
}
