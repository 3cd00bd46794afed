using Game.Battle.Ai;
using Game.Battle.Combat;
using Game.Battle.InputButtons;
using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Pvp;

/// <summary>What the automatic battles share: both heroes play themselves, and the player only watches.</summary>
public static class AutoFighters
{
    /// <summary>The hero's autoplay (attack and skills) on or off; a hero without a bot gets one at elo 0.</summary>
    public static void SetAutoPlayer(PlayerController hero, bool on)
    {
        ArgumentNullException.ThrowIfNull(hero);
        var bot = hero.playerAI ?? (hero.isEnemy ? AutoplayBot.AttachToRival(hero, 0, isTraining: false) : AutoplayBot.AttachToPlayer(hero, ModeManager.currentModePlay));
        AutoplayBot.SetAuto(bot, on, on);
    }

    /// <summary>The battle buttons are off and out of sight: nothing the player taps moves a hero.</summary>
    public static void DisableControls()
    {
        if (InputGameController.controls is not { } kit)
        {
            return;
        }
        kit.DisableAllControlButton();
        // The kit's widgets live on the HUD's canvas, which switching the kit's object off does not reach.
        if (kit.GetComponent<Ui.Hud.Controls.KitVisibility>() is { } visibility)
        {
            visibility.root.Visible = false;
        }
    }

    /// <summary>The same automatic battle again, with the hand-off as it is.</summary>
    public static void Replay()
    {
        Engine.Timing.Time.TimeScale = 1f;
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
    }
}
