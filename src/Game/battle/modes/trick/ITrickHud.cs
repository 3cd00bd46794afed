using Game.Economy;

namespace Game.Battle.Modes.Trick;

/// <summary>What the trick-mode battle asks of its HUD beyond every battle's: the drawn difficulties, the lucky wheel and its outcome, the gift.</summary>
public interface ITrickHud
{
    void ResetUiMapReward();

    void SetUiLevelMap(string text);

    void SetUiLevelReward(string text);

    void HideTime();

    /// <summary>The lucky wheel's panel, offered once after the loss.</summary>
    void OpenPanelSpin();

    void ClosePanelSpin();

    /// <summary>Whether the lucky wheel's panel is on screen.</summary>
    bool IsSpinOpen { get; }

    /// <summary>The lucky wheel's outcome: the run's gold and soul with the multiplier, or the bad-luck consolation.</summary>
    void ShowSpinReward(long gold, int soul, int bonus, bool lucky);

    /// <summary>The gift popup with the round's offer; the popup keeps the first offer of the battle.</summary>
    void OpenBonus(List<ItemRangeAndRate> ranges);

    /// <summary>Asks whether to give up; <paramref name="yes"/> ends the run, closing the question resumes it.</summary>
    void AskSurrender(Action yes, Action close);
}
