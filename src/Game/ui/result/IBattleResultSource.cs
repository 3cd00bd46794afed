namespace Game.Ui.Result;

/// <summary>
/// What the result panel needs of the battle that ended: its ledger of rewards and its exits. The campaign
/// manager answers it; a scene without one gets <see cref="NoBattleResult"/>.
/// </summary>
public interface IBattleResultSource
{
    /// <summary>Gold and experience the battle pays at its end, before bonuses.</summary>
    long goldEndGame { get; }

    long expEndGame { get; }

    long bonusGold { get; }

    long bonusEXP { get; }

    /// <summary>Soul the battle pays at its end.</summary>
    long bonusSoul => 0;

    /// <summary>Items picked up, by kind then by item id, in the order they were first taken.</summary>
    IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; }

    /// <summary>The gold earned in the battle, as the ledger counts it.</summary>
    long GoldEarned { get; }

    /// <summary>The stage's full id, the source id of its grants.</summary>
    int FullIdStage { get; }

    /// <summary>The hero of the battle, or -1.</summary>
    int HeroId { get; }

    void BackMenu();

    void Replay();

    void NextStage();

    /// <summary>Fills and opens the panel with the battle's result; a raid has a form of its own.</summary>
    void OpenResult(QKControlUIPVEWinLose panel, Battle.Modes.DataWinLosePVE result) => panel.InitAndOpen(result);

    /// <summary>The doubling button of a raid result: the battle's double-reward offer.</summary>
    void OnClickGift()
    {
    }
}
