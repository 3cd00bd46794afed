/*
 * Stores one stage's stars, times, rewards and skip count. Gold and exp each exist in an older
 * field and a newer underscored one, where -1 means not stored yet. The goOb and exOb properties
 * choose between them, and loading from JSON or a backup settles the value in the newer field.
 */
using System.Text.Json.Serialization;

namespace Game.Save;

/// <summary>The player's best result on one stage of one difficulty.</summary>
public sealed class MapDataState : IJsonOnDeserialized
{
    public int mapLevel;
    public int star;
    public FloatPair clearTime = new();
    public FloatPair bestTime = new();
    public int gold;
    public int _goOb = -1;
    public int exp;
    public int _exOb = -1;
    public int skipState;
    public bool complete;

    public MapDataState()
    {
    }

    public MapDataState(int level, int star, FloatPair clearTime, FloatPair bestTime, int gold, int exp, bool isComplete)
    {
        ArgumentNullException.ThrowIfNull(clearTime);
        ArgumentNullException.ThrowIfNull(bestTime);
        mapLevel = level;
        this.star = star;
        this.clearTime = clearTime;
        this.bestTime = bestTime;
        // Only the newer fields are filled; gold and exp stay 0.
        _goOb = gold;
        _exOb = exp;
        complete = isComplete;
    }

    public MapDataState(ShortMapDataState s)
    {
        ArgumentNullException.ThrowIfNull(s);
        mapLevel = s.ml;
        star = s.st;
        // Copied so that the record and the backup do not share one changeable pair.
        clearTime = s.ct?.Copy() ?? new FloatPair();
        bestTime = s.bt?.Copy() ?? new FloatPair();
        // The backup may carry the amount in either member, and the larger wins: 120 and -1 give
        // 120.
        _goOb = Math.Max(s.go, s._goOb);
        _exOb = Math.Max(s.ex, s._exOb);
        skipState = s.ss;
        complete = s.ic;
    }

    /// <summary>The gold of the latest win; an older record's <see cref="gold"/> is moved over when it is loaded.</summary>
    public int goOb
    {
        // Only -1 falls back to the older field; a stored 0 is a real amount and is returned as 0.
        get => _goOb == -1 ? gold : _goOb;
        set => _goOb = value;
    }

    public int exOb
    {
        get => _exOb == -1 ? exp : _exOb;
        set => _exOb = value;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Reading through the property does the move: with gold 50 and _goOb -1, _goOb becomes 50.
        // Once it is set, repeating this changes nothing.
        _goOb = goOb;
        _exOb = exOb;
    }

    public bool IsComplete => complete;

    public void UseSkip(int value) => skipState += value;

    public void ClearSkip() => skipState = 0;
}
