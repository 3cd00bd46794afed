/*
 * Turns taps on the auto buttons into flag changes through the HUD, then reads the flags back to
 * redraw. BindClicks connects the buttons once; CheckActiveAuto later picks ActiveAuto or
 * DeActiveAuto for the current mode. Each click handler first calls its counterpart on hud, which
 * flips the stored flag and informs the hero's bot, and only then sets glow or marker, so the
 * picture follows the stored value. Both hud and its Game must be set before these calls.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;

namespace Game.Ui.Hud;

/// <summary>
/// The four auto buttons and the auto time left. The flags live in the game manager; this keeps the glows
/// and markers in step and holds that auto skill needs auto attack.
/// </summary>
public sealed class ControlUIAuto : Behaviour
{
    public Button? btnAutoAttack;
    public Button? btnAutoSkill;
    public UiNode? effectAutoAttack;
    public UiNode? effectAutoSkill;
    public Button btnAutoNextMap = null!;
    public Button btnAutoRepeat = null!;
    public UiNode autoNextMapActive = null!;
    public UiNode autoNextMapInActive = null!;
    public UiNode autoRepeatActive = null!;
    public UiNode autoRepeatInActive = null!;
    public UiNode? panelTimeAuto;
    public Label? timeAuto;

    /// <summary>The HUD the clicks go to; the running battle's when none is set.</summary>
    public ControlUIModeBase hud = null!;

    private AutoPlaySwitches Auto => hud.Game.AutoPlay;

    private static int Mode => (int)ModeManager.currentModePlay;

    /// <summary>Wires the buttons; called by the builder once the widgets are set.</summary>
    public void BindClicks()
    {
        // Handlers are added with +=, so a second call would flip a flag twice per tap and leave
        // it unchanged.
        if (btnAutoAttack is not null)
        {
            btnAutoAttack.Clicked += OnClickAutoAttack;
        }
        if (btnAutoSkill is not null)
        {
            btnAutoSkill.Clicked += OnClickAutoSkill;
        }
        btnAutoNextMap.Clicked += OnClickAutoNextMap;
        btnAutoRepeat.Clicked += ClickAutoRepeat;
    }

    public void CheckActiveAuto()
    {
        if (Auto.IsActiveAutoMode)
        {
            ActiveAuto();
        }
        else
        {
            DeActiveAuto();
        }
    }

    public void ActiveAuto()
    {
        if (ModeManager.currentModePlay == TypeMode.PVPMode)
        {
            SetShown(btnAutoAttack, false);
            SetShown(btnAutoSkill, false);
            SetShown(effectAutoAttack, false);
            SetShown(effectAutoSkill, false);
        }
        else
        {
            SetShown(btnAutoAttack, true);
            SetShown(btnAutoSkill, true);
            SetShown(effectAutoAttack, false);
            SetShown(effectAutoSkill, false);
            // The glows were just switched off; the routine sets them from the flags one frame
            // later.
            StartRoutine(ShowGlowsNextFrame());
        }
        var campaign = ModeManager.currentModePlay == TypeMode.PVEMode;
        btnAutoNextMap.Visible = campaign;
        btnAutoRepeat.Visible = campaign;
        if (campaign)
        {
            SetMarkers(autoNextMapActive, autoNextMapInActive, Auto.isActivedAutoNextMap);
            SetMarkers(autoRepeatActive, autoRepeatInActive, Auto.isActivedAutoRepeat);
        }
        SetShown(panelTimeAuto, true);
    }

    /// <summary>
    /// Hides the controls only: the stored flags and the hero's bot are left as they are.
    /// </summary>
    public void DeActiveAuto()
    {
        SetShown(btnAutoAttack, false);
        SetShown(btnAutoSkill, false);
        btnAutoNextMap.Visible = false;
        btnAutoRepeat.Visible = false;
        SetShown(panelTimeAuto, false);
    }

    /// <summary>Minutes and seconds in the language's units: 125 reads "02m 05s".</summary>
    public void SetTimeRemain(int seconds)
    {
        if (timeAuto is not null)
        {
            timeAuto.Text = TimeRemainText(seconds);
        }
    }

    public static string TimeRemainText(int seconds) => TimeFormats.Duration(seconds, DurationForm.MinutesToSeconds);

    public void OnClickAutoAttack()
    {
        hud.ClickAutoAttack();
        var attack = Auto.IsActivedAutoAttack(Mode);
        SetShown(effectAutoAttack, attack);
        // Attack has just gone off while skill is still on. Since ClickAutoSkill is a toggle, the
        // check that skill is on guarantees that it switches off here.
        if (!attack && Auto.IsActivedAutoSkill(Mode))
        {
            hud.ClickAutoSkill();
            SetShown(effectAutoSkill, false);
        }
    }

    public void OnClickAutoSkill()
    {
        hud.ClickAutoSkill();
        var skill = Auto.IsActivedAutoSkill(Mode);
        SetShown(effectAutoSkill, skill);
        // The mirror case: with attack off and skill just switched on, the attack toggle can only
        // go on. With attack already on it is skipped, because the toggle would turn attack off.
        if (skill && !Auto.IsActivedAutoAttack(Mode))
        {
            hud.heroAutoPilot?.StartAi(true);
            hud.ClickAutoAttack();
            SetShown(effectAutoAttack, true);
        }
    }

    public void OnClickAutoPVP()
    {
        hud.ClickAutoPVP();
        // ClickAutoPVP passes one value to both flags, so the skill flag read here also tells the
        // attack state.
        SetShown(effectAutoAttack, Auto.IsActivedAutoSkill(Mode));
    }

    public void OnClickAutoNextMap()
    {
        ClickAutoNextMap();
        // Recorded on each tap of the button, whichever way the flag went. Calling
        // ClickAutoNextMap directly flips the flag but leaves the origin alone.
        AutoRunOrigin.Current.origintypeLevelMap = DataSceneManager.Instance.typeLevelMap;
    }

    public void ClickAutoNextMap()
    {
        hud.ClickAutoNextMap();
        SetMarkers(autoNextMapActive, autoNextMapInActive, Auto.isActivedAutoNextMap);
    }

    public void ClickAutoRepeat()
    {
        hud.ClickAutoRepeat();
        SetMarkers(autoRepeatActive, autoRepeatInActive, Auto.isActivedAutoRepeat);
    }

    private System.Collections.IEnumerator ShowGlowsNextFrame()
    {
        yield return null;
        // The flags are read after the wait, so a tap made in between is reflected.
        SetShown(effectAutoAttack, Auto.IsActivedAutoAttack(Mode));
        SetShown(effectAutoSkill, Auto.IsActivedAutoSkill(Mode));
    }

    private static void SetMarkers(UiNode on, UiNode off, bool value)
    {
        on.Visible = value;
        off.Visible = !value;
    }

    private static void SetShown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
