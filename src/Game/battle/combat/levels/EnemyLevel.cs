using Game.Save;

namespace Game.Battle.Combat;

/// <summary>An enemy's level; its experience is what killing it gives.</summary>
public sealed class EnemyLevel : CharacterLevel
{
    private float _exp;

    public EnemyLevel(List<DataLevel>? listDataLevel = null)
        : base(listDataLevel)
    {
        LevelMax = 100;
    }

    public override float ExpCurrent
    {
        get => _exp;
        set => _exp = value;
    }

    public override void SetCurrentExp(float value) => _exp = value;
}
