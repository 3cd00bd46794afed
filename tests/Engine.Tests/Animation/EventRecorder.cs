using Engine.Animation;

namespace Engine.Tests.Animation;

/// <summary>Writes every callback of a state as "kind:animation" (events as "event:name"), for order checks.</summary>
internal sealed class EventRecorder
{
    public EventRecorder(AnimationState state)
    {
        state.Start += e => Calls.Add("start:" + e.AnimationName);
        state.Complete += e => Calls.Add("complete:" + e.AnimationName);
        state.End += e => Calls.Add("end:" + e.AnimationName);
        state.Event += (_, e) => Calls.Add("event:" + e.Name);
    }

    public List<string> Calls { get; } = [];
}
