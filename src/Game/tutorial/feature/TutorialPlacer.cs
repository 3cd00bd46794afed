/*
 * Turns a list of step specs into a chain of TutorialPoint objects. Place creates the controller,
 * has Step build each point, and links it to the one before through that point's event lists; the
 * controller holds only the first. FindNamed is a separate helper for looking up nodes by name.
 */
using Engine.Ui;

namespace Game.Tutorial.Feature;

/// <summary>
/// Lays a tutorial out in a scene from its steps: the controller's object under <c>parent</c> (its name is the
/// completion key), one inactive step object per step, each finished step showing the next, the last one ending it.
/// </summary>
public static class TutorialPlacer
{
    public static T Place<T>(Transform parent, string name, TypeTutorials type, params TutorialStepSpec[] steps) where T : TutorialController, new()
    {
        ArgumentNullException.ThrowIfNull(steps);
        var go = new GameObject(name, parent);
        var controller = go.AddComponent<T>();
        // With no steps the loop is skipped and the controller gets no start point.
        TutorialPoint? previous = null;
        for (var i = 0; i < steps.Length; i++)
        {
            var point = Step(go.Transform, type, steps[i], isLast: i == steps.Length - 1);
            if (previous is null)
            {
                controller.startTutorialPoint = point;
            }
            else if (steps[i - 1].NextWhenEntered)
            {
                // This list fires from NextTutorialPoint, which a step calls once the input field
                // it focused has ended its editing.
                previous.onNextTutorial.Add(point.ShowClickHere);
            }
            else
            {
                // Finish fires this list before pressing its targets and hiding the hole, so the
                // next step is already counting down its delay by then.
                previous.onUserClick.Add(point.ShowClickHere);
            }
            previous = point;
        }
        return controller;
    }

    /// <summary>The first object below <paramref name="root"/> (itself included) with the given name, depth first.</summary>
    public static UiNode? FindNamed(UiNode? root, string name)
    {
        if (root is null)
        {
            return null;
        }
        if (root.Name == name)
        {
            return root;
        }
        // A child's whole subtree is searched before its next sibling, so a deep match can win
        // over a shallower one.
        foreach (var child in root.Children)
        {
            if (FindNamed(child, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    private static TutorialPoint Step(Transform parent, TypeTutorials type, TutorialStepSpec spec, bool isLast)
    {
        var go = new GameObject(spec.Name, parent);
        // Must precede AddComponent: the point's OnEnable registers with the overlay using the
        // fields set below, and should run only when ShowClickHere activates the step.
        go.SetActive(false);
        var point = go.AddComponent<TutorialPoint>();
        point.typeTutorials = type;
        point.findMarker = spec.Marker;
        // Explicit targets win over the marker. Either way the lookup runs when the step finishes,
        // and Finish skips nulls.
        point.findTargets = spec.Targets ?? (spec.PressMarker && spec.Marker is { } marker ? () => [marker()] : null);
        point.boxSize = spec.Box;
        point.fitMarker = spec.Fit && spec.Marker is not null;
        point.isUseCircle = spec.Circle;
        point.circleR = spec.Radius;
        point.isShowHand = spec.Hand;
        point.isHandUp = spec.HandUp;
        point.isHandDrag = spec.HandDrag;
        point.isHandReverse = spec.HandReverse;
        point.isShowTextBox = spec.TextKey.Length > 0;
        point.textBoxContentKey = spec.TextKey;
        point.textBoxPosType = spec.Side;
        point.textBoxSize = spec.TextBoxSize;
        point.centerArrow = spec.CenterArrow;
        point.isHideArrow = spec.HideArrow;
        point.isHideSkipButton = spec.HideSkip;
        point.delayTime = spec.Delay;
        point.waitForMarker = spec.WaitForMarker;
        point.delayPauseGame = spec.PauseDelay;
        point.autoFinishTime = spec.AutoFinish;
        point.enableActionName = spec.ActionName;
        // Resolved now, unlike the marker, because OnEnable subscribes to it.
        point.joystick = spec.Joystick?.Invoke();
        // A step with neither key nor hand accepts any key; one with a hand but no key keeps None,
        // and Update then ignores the keyboard.
        point.lessonAsk = spec.Keys == LessonAsk.None && !spec.Hand ? LessonAsk.AnyKey : spec.Keys;
        point.isHideTutorialImmediate = spec.HideImmediately;
        point.isTutorialTheEnd = isLast;
        return point;
    }
}
