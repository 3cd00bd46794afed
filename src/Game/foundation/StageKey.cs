namespace Game.Foundation;

/// <summary>
/// One campaign stage: its difficulty and its 0-based map and stage. Every other form a stage travels as
/// (the full id, the ranking key, the tracking label, the design row) is worked out here and only here.
/// </summary>
public readonly record struct StageKey(TypeLevelMap Difficulty, int Map, int Stage)
{
    /// <summary>
    /// The full stage id: difficulty digits (<see cref="TypeLevelMap"/> value - 1), then the map and the stage
    /// from 1 in two digits each. Normal, map 0, stage 4 is 10105. Stored ids depend on this formula.
    /// </summary>
    public int FullId => (int)Difficulty * 10000 + Map * 100 + Stage - 9899;

    /// <summary>The stage ranking's key: difficulty x 1,000,000 + map x 1,000 + stage.</summary>
    public int RankingKey => (int)Difficulty * 1_000_000 + Map * 1_000 + Stage;

    /// <summary>The label play reports name the stage by: (map + 1) x 100, then the stage from 1, as written.</summary>
    public string Label =>
        ((Map + 1) * 100).ToString(CultureInfo.InvariantCulture) + (Stage + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stage's row in the tables that list every campaign stage in order (revive prices, bonuses, drops).</summary>
    public int RowIndex => Map * GameConstants.MAX_STAGE_IN_MAP + Stage;

    /// <summary>The stage after this one at the same difficulty: the next of the map, or the first of the next map.</summary>
    public StageKey Next => Stage + 1 < GameConstants.MAX_STAGE_IN_MAP ? this with { Stage = Stage + 1 } : this with { Map = Map + 1, Stage = 0 };

    /// <summary>The stage before this one at the same difficulty; the first stage of the first map has none.</summary>
    public StageKey? Previous => Stage > 0 ? this with { Stage = Stage - 1 }
        : Map > 0 ? this with { Map = Map - 1, Stage = GameConstants.MAX_STAGE_IN_MAP - 1 }
        : null;

    /// <summary>The exact inverse of <see cref="FullId"/>, difficulty included.</summary>
    public static StageKey FromFullId(int fullId) =>
        new((TypeLevelMap)(fullId / 10000 + 1), fullId % 10000 / 100 - 1, fullId % 100 - 1);

    /// <summary>The exact inverse of <see cref="RowIndex"/> at a difficulty.</summary>
    public static StageKey FromRowIndex(TypeLevelMap difficulty, int row) =>
        new(difficulty, row / GameConstants.MAX_STAGE_IN_MAP, row % GameConstants.MAX_STAGE_IN_MAP);

    /// <summary>A difficulty the campaign is played at (Normal to Hell).</summary>
    public bool HasKnownDifficulty => Array.IndexOf(GameConstants.listTypeMap, Difficulty) >= 0;

    public override string ToString() => $"{Difficulty} map {Map} stage {Stage}";
}
