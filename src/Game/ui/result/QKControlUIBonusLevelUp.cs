/*
 * Shows a hero's gain between two levels as before and after pairs, with a bonus row for the
 * amounts passed in. Bind must run first, because it supplies the widgets and the game that ShowUp
 * needs to work out the stats. ShowUp writes the texts, opens the panel, then starts the banner
 * skeleton or, without one, the ribbon animation. It displays the bonus and grants nothing itself.
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Result;

/// <summary>Tells the player the hero went up: old and new level and stats, and the bonus already granted.</summary>
public sealed class QKControlUIBonusLevelUp : QKBasePanel
{
    private GameManager _game = null!;

    public SkeletonAnimator? anim;
    public StatLevelUp level = null!;
    public StatLevelUp atk = null!;
    public StatLevelUp def = null!;
    public StatLevelUp hp = null!;
    public Label soul = null!;
    public Label stamina = null!;
    public UiNode reward = null!;

    public void Bind(LevelUpView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        BindRoot(view.Root);
        anim = view.Banner;
        level = view.Level;
        atk = view.Atk;
        def = view.Def;
        hp = view.Hp;
        soul = view.Soul;
        stamina = view.Stamina;
        reward = view.Reward;
        ribbon = view.Ribbon;
        // Bind once per view, since a second call would add the handler again.
        view.Close.Clicked += OnClickClose;
    }

    /// <summary>Levels are shown from 1; the stats are the hero card's at each, gear and all.</summary>
    public void ShowUp(int lv1, int lv2, int gemValue, int staminaValue)
    {
        var before = HeroSheet.StatsAtShownLevel(_game, lv1);
        var after = HeroSheet.StatsAtShownLevel(_game, lv2);
        Set(level, lv1, lv2);
        Set(atk, before.Attack, after.Attack);
        Set(def, before.Defense, after.Defense);
        Set(hp, before.Health, after.Health);
        // One positive amount is enough to show the row, and the other then reads 0: gems 0 with
        // stamina 5 gives "0" and "5". With both at 0 the labels keep their old text, hidden along
        // with the row.
        reward.Visible = gemValue >= 1 || staminaValue >= 1;
        if (reward.Visible)
        {
            soul.Text = gemValue.ToString(CultureInfo.InvariantCulture);
            stamina.Text = staminaValue.ToString(CultureInfo.InvariantCulture);
        }
        Open(isKeepParent: true);
        OpenAnim();
    }

    /// <summary>The ribbon drawn in the popup itself when no banner skeleton is set.</summary>
    public UiNode? ribbon;

    public void OpenAnim()
    {
        if (anim is null)
        {
            if (ribbon is not null)
            {
                RibbonAnimation.Play(ribbon);
            }
            return;
        }
        anim.Initialize(overwrite: false);
        anim.State?.SetAnimation(0, "appear", false);
        // Queued on the same track, so the looping "idle" follows "appear" instead of replacing
        // it.
        anim.State?.AddAnimation(0, "idle", true, 0f);
    }

    public void OnClickClose() => Close();

    public override void Close() => base.Close();

    private static void Set(StatLevelUp stat, float before, float after)
    {
        // Seven significant digits hide float noise, but from 10,000,000 up the text turns to
        // exponent form, such as 1E+07.
        stat.before.Text = before.ToString("G7", CultureInfo.InvariantCulture);
        stat.after.Text = after.ToString("G7", CultureInfo.InvariantCulture);
    }
}
