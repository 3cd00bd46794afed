/*
 * Takes the battle's HUD calls without drawing anything, so a test can drive a battle and then
 * read what it was told. Results, offers, touch switches and reward texts pile up in lists in call
 * order, the clock keeps its last value, and the remaining calls do nothing.
 */
using Engine.Scenes;
using Game.Battle.Modes;

namespace Game.Tests.Battle.Modes;

/// <summary>A HUD that remembers what the battle told it; a revive offer is answered by <see cref="OnOffer"/>.</summary>
public sealed class RecordingHud : Behaviour, IBattleHud
{
    public List<DataWinLose> results = [];
    public List<ReviveOffer> offers = [];
    /// <summary>
    /// Left null, an offer is recorded and stays unanswered.
    /// </summary>
    public Action<ReviveOffer>? OnOffer;
    public (int minutes, int seconds) clock;

    public void UpdateUI()
    {
    }

    public void SetValueEXPProcess(float fraction, bool isEnemy)
    {
    }

    public void SetTextLevel(int level, bool isEnemy)
    {
    }

    public void SetTimeOverState(int minutes, int seconds) => clock = (minutes, seconds);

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

    public List<bool> touches = [];

    /// <summary>
    /// Keeps each switch, not just the latest state: off and then on gives false, true.
    /// </summary>
    public void SetTouchEnabled(bool enabled) => touches.Add(enabled);

    public List<string> rewardTexts = [];

    /// <summary>
    /// "Gold" with 5 is stored as "Gold (+5)".
    /// </summary>
    public void ReceivedGold(string description, int value) => rewardTexts.Add(description + " (+" + value + ")");

    public void OpenResult(DataWinLose result) => results.Add(result);

    public List<(int map, int stage)> heroOffers { get; } = [];

    /// <summary>What the real HUD's hero page would answer: whether this stage unlocks a hero not yet owned.</summary>
    public bool OpenHeroOffer(int mapId, int stageId)
    {
        // The answer is true for any stage, whether or not a hero is there to unlock.
        heroOffers.Add((mapId, stageId));
        return true;
    }

    public void OpenPause()
    {
    }

    public void OpenReviveOffer(ReviveOffer offer)
    {
        // The offer is stored before the callback runs, so the callback already finds it in the
        // list. The answer is given inside this call, before the battle's own code continues.
        offers.Add(offer);
        OnOffer?.Invoke(offer);
    }
}
