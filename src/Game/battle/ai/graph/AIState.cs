namespace Game.Battle.Ai.Graph;

/// <summary>
/// A state of a graph: its action, then its transitions in order, each walking the branch its decision picks
/// in full before the next. A branch that fails ends its state's transitions; the state above goes on.
/// </summary>
public sealed class AIState
{
    public const string EndStateName = "EndState";

    public string name = "";
    public AIAction? action;
    public AITransition[] transitions = [];

    public void UpdateState(AIStateController controller)
    {
        // A walk never comes back round to a state on its own path.
        var path = controller.Path;
        if (path.Contains(this))
        {
            return;
        }
        path.Add(this);
        try
        {
            DoActions(controller);
            CheckTransitions(controller);
        }
        finally
        {
            path.RemoveAt(path.Count - 1);
        }
    }

    public void DoActions(AIStateController controller) => action?.Act(controller);

    public void CheckTransitions(AIStateController controller)
    {
        foreach (var transition in transitions)
        {
            try
            {
                var next = transition.decision!.Decide(controller) ? transition.trueState : transition.falseState;
                next!.UpdateState(controller);
            }
            catch (Exception e) when (e is NullReferenceException or InvalidOperationException or ArgumentException)
            {
                Log.Warning("bot", $"State {name} stopped its transitions: {e.Message}");
                return;
            }
        }
    }
}
