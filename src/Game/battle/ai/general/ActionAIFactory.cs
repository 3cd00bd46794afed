using Game.Battle.Ai.Actions;

namespace Game.Battle.Ai;

/// <summary>Makes a bot action of a type: a fixed table from type number to constructor.</summary>
public static class ActionAIFactory
{
    private static readonly Func<ActionAI>?[] _makers =
    [
        null,
        static () => new MovingCloserTarget(),
        static () => new MovingAwayTarget(),
        static () => new DashingCloserTarget(),
        static () => new DashingAwayTarget(),
        static () => new NormalAttack(),
        static () => new AirAttack(),
        static () => new Skill(),
        static () => new JumpInPlace(),
        static () => new Idle(),
        static () => new MoveToBonusItem(),
        static () => new MoveToRight(),
    ];

    /// <summary>A new action of the type; none for <see cref="ActionAITypes.None"/> or a number with no class.</summary>
    public static ActionAI? GetActionAI(int type) => type > 0 && type < _makers.Length ? _makers[type]!() : null;

    public static ActionAI? GetActionAI(ActionAITypes type) => GetActionAI((int)type);
}
