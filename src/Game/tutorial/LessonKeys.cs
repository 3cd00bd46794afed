using Engine.Input;
using Game.Battle.InputButtons;

namespace Game.Tutorial;

/// <summary>The keys that answer a lesson's ask, and the line its text gains to name them.</summary>
public static class LessonKeys
{
    public const string HintKey = "tut_or_press";
    public const string TypeHintKey = "tut_type_hint";

    public static bool WentDown(LessonAsk ask) => ask switch
    {
        LessonAsk.AnyKey => PlayKeys.AnyWentDown(),
        LessonAsk.Move => PlayKeys.WentDown(PlayKeys.MoveLeft) || PlayKeys.WentDown(PlayKeys.MoveRight),
        LessonAsk.Type => Typed.Length > 0,
        _ => Keys(ask) is { } keys && PlayKeys.WentDown(keys),
    };

    /// <summary>"(or press D)" on a line of its own, in the player's language; nothing for an ask without its own key.</summary>
    public static string Hint(LessonAsk ask)
    {
        if (ask == LessonAsk.Type)
        {
            return "\n" + TutorialTexts.Get(TypeHintKey);
        }
        var names = ask == LessonAsk.Move
            ? PlayKeys.Name(PlayKeys.MoveLeft) + " / " + PlayKeys.Name(PlayKeys.MoveRight)
            : Keys(ask) is { } keys ? PlayKeys.Name(keys) : "";
        return names.Length == 0 ? "" : "\n" + TutorialTexts.Get(HintKey).Replace("{0}", names, StringComparison.Ordinal);
    }

    /// <summary>The letters typed this frame.</summary>
    public static string Typed => Engine.Input.Input.TextEntered;

    /// <summary>
    /// Hands the letters typed this frame to <paramref name="field"/>: they came before the lesson's tap had put the
    /// field under the keys, and would be lost.
    /// </summary>
    public static void TypeInto(Engine.Ui.UiNode? field)
    {
        if (field is Engine.Ui.Widgets.InputField { IsFocused: true } typed && Typed.Length > 0)
        {
            ((Engine.Ui.IKeyboardHandler)typed).OnText(Typed);
        }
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
