using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>The movement strategy of a ground kind; an unknown kind walks like plain ground.</summary>
public static class MoveFactory
{
    public static IMoveEnvironment GetMove(TypeGround typeGround) => typeGround switch
    {
        TypeGround.Wind => new MoveWind(),
        TypeGround.Ice => new MoveIce(),
        _ => new MoveNormal(),
    };
}
