namespace Game.Battle.Modes;

/// <summary>
/// What a battle manager tells its scene's HUD. The HUD of each mode implements it; a scene without a HUD
/// gets <see cref="NoBattleHud"/>, so a manager never tests for one.
/// </summary>
public interface IBattleHud
{
    /// <summary>Sets the HUD up once the manager has built the hero and the map.</summary>
    void UpdateUI();

    /// <summary>The experience bar: a fraction from 0 to 1.</summary>
    void SetValueEXPProcess(float fraction, bool isEnemy);

    /// <summary>The level label; levels are shown from 1.</summary>
    void SetTextLevel(int level, bool isEnemy);

    /// <summary>The battle clock: minutes and seconds left.</summary>
    void SetTimeOverState(int minutes, int seconds);

    /// <summary>The auto-play time left, told each second of play with the seconds played in this battle.</summary>
    void ShowAutoRemainingTime(int secondsPlayed);

    void SetEventCoin(int coins);

    /// <summary>Shows or hides the marker of an in-map bonus pickup active on a hero.</summary>
    void OnOffBonusUI(TypeBonusInMap typeBonus, bool shown, bool isEnemy);

    /// <summary>Re-reads the auto-play buttons.</summary>
    void CheckAuto();

    /// <summary>Switches the auto-play buttons on while the player has auto-play time.</summary>
    void EnableAutoMode();

    /// <summary>The full-screen loading cover while the battle is left.</summary>
    void TurnOnLoading();

    /// <summary>The campaign HUD's go-next arrow; other HUDs ignore it.</summary>
    void SetGoNext(bool value);

    /// <summary>Moves the campaign HUD's check-point slider; other HUDs ignore it.</summary>
    void SetCheckPointPlayer(int indexPoint);

    /// <summary>A floating reward text: the description with the value, such as a coin or an item picked up.</summary>
    void ReceivedGold(string description, int value);

    /// <summary>Opens the result panel with the record the battle filled.</summary>
    void OpenResult(DataWinLose result);

    /// <summary>Opens the pause panel when the application goes to the background.</summary>
    void OpenPause();

    /// <summary>Offers a revive after a death or a time-out; the battle waits paused for the choice.</summary>
    void OpenReviveOffer(ReviveOffer offer);

    /// <summary>After a first clear, the page of the hero this stage unlocks, over the result; false when it unlocks none.</summary>
    bool OpenHeroOffer(int mapId, int stageId);

    /// <summary>The end of a hero trial: the popup that offers the tried hero; <paramref name="back"/> when it closes. Without one, straight back.</summary>
    void OpenTrialEnd(Save.DataPlayerInGamePlay hero, Action back, Action buy) => back();

    /// <summary>Closes the result shown, if any.</summary>
    void CloseResult()
    {
    }

    /// <summary>Tells the player a price cannot be paid; <paramref name="then"/> runs once the notice is dismissed.</summary>
    void TellShortage(string message, Action then) => then();

    /// <summary>Switches the HUD's touch receiver; while it is off the joystick and the battle buttons ignore touches.</summary>
    void SetTouchEnabled(bool enabled)
    {
    }
}

/// <summary>The HUD of a scene that has none: every call does nothing.</summary>
public sealed class NoBattleHud : IBattleHud
{
    public static readonly NoBattleHud Instance = new();

    private NoBattleHud()
    {
    }

    public void UpdateUI()
    {
    }

    public void SetValueEXPProcess(float fraction, bool isEnemy)
    {
    }

    public void SetTextLevel(int level, bool isEnemy)
    {
    }

    public void SetTimeOverState(int minutes, int seconds)
    {
    }

    public void ShowAutoRemainingTime(int secondsPlayed)
    {
    }

    public void SetEventCoin(int coins)
    {
    }

    public void OnOffBonusUI(TypeBonusInMap typeBonus, bool shown, bool isEnemy)
    {
    }

    public void CheckAuto()
    {
    }

    public void EnableAutoMode()
    {
    }

    public void TurnOnLoading()
    {
    }

    public void SetGoNext(bool value)
    {
    }

    public void SetCheckPointPlayer(int indexPoint)
    {
    }

    public void ReceivedGold(string description, int value)
    {
    }

    public void OpenResult(DataWinLose result)
    {
    }

    public void OpenPause()
    {
    }

    public bool OpenHeroOffer(int mapId, int stageId) => false;

    // Without a HUD nobody can take the offer, so it is declined at once.
    public void OpenReviveOffer(ReviveOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        offer.Decline();
    }
}
