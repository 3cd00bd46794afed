using Engine.Input;
using Game.Battle.InputButtons;

namespace Game.Tutorial;

/// <summary>The keys that answer a lesson's ask, and the line its text gains to name them.</summary>
public static class LessonKeys
{
    public const string HintKey = "tut_or_press";

    public static bool WentDown(LessonAsk ask) => ask switch
    {
        LessonAsk.AnyKey => PlayKeys.AnyWentDown(),
        LessonAsk.Move => PlayKeys.WentDown(PlayKeys.MoveLeft) || PlayKeys.WentDown(PlayKeys.MoveRight),
        _ => Keys(ask) is { } keys && PlayKeys.WentDown(keys),
    };

    /// <summary>"(or press D)" on a line of its own, in the player's language; nothing for an ask without its own key.</summary>
    public static string Hint(LessonAsk ask)
    {
        var names = ask == LessonAsk.Move
            ? PlayKeys.Name(PlayKeys.MoveLeft) + " / " + PlayKeys.Name(PlayKeys.MoveRight)
            : Keys(ask) is { } keys ? PlayKeys.Name(keys) : "";
        return names.Length == 0 ? "" : "\n" + TutorialTexts.Get(HintKey).Replace("{0}", names, StringComparison.Ordinal);
    }

    private static Key[]? Keys(LessonAsk ask) => ask switch
    {
        LessonAsk.MoveRight => PlayKeys.MoveRight,
        LessonAsk.Attack => PlayKeys.Attack,
        LessonAsk.Jump => PlayKeys.Jump,
        LessonAsk.Dash => PlayKeys.Dash,
        LessonAsk.Skill => PlayKeys.Skill1,
        _ => null,
    };
}
