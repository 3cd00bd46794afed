namespace Game.Battle.Modes.Survival;

/// <summary>What the survival battle asks of its HUD beyond every battle's: the stage toast, the revive offer and its bonus popup.</summary>
public interface ISurvivalHud
{
    /// <summary>A time stage ending at <paramref name="minute"/> was passed.</summary>
    void ShowStagePassed(int minute);

    /// <summary>The revive offer over the paused battle: watch a video, or take the result once its countdown ran out.</summary>
    void OpenReviveOffer(Action watch, Action result);

    void CloseReviveOffer();

    /// <summary>The revive bonuses the watched video gave, with the button that fights on.</summary>
    void OpenReviveBonus(Action fight);

    void CloseReviveBonus();

    /// <summary>Closes the pause panel when it is open.</summary>
    void ClosePause();

    /// <summary>The three video power-up marks of a revived hero.</summary>
    void ShowPowerUpVideo();
}
