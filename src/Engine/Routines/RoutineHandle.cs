/*
 * Keeps one routine's state between steps: the runner fills the wait fields at each yield and
 * reads them to decide when to resume, while stopping only sets a flag.
 */
using System.Collections;
using Engine.Scenes;

namespace Engine.Routines;

/// <summary>A running routine. Yield it from another routine to wait until it ends.</summary>
public sealed class RoutineHandle : IYieldInstruction
{
    /// <summary>
    /// The innermost nested routine is on top; popping it lets its parent go on.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new();

    internal RoutineHandle(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Behaviour? Owner { get; }

    public bool IsDone { get; internal set; }

    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal int ResumeFrame;
    internal IYieldInstruction? Instruction;
    internal bool Listed;

    bool IYieldInstruction.KeepWaiting => !IsDone;

    public void Stop() => IsDone = true;
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    Instruction,
    EndOfFrame,
    FixedUpdate,
}
