/*
 * Drives routines by stepping their enumerators from a list of handles. Start and Restart list a
 * handle and advance it at once; each of the three step calls then walks the list, ends routines
 * whose owner is gone, advances those due in that pass and sweeps out the finished. Advance runs
 * the enumerator on top of the handle's stack until SetWait records a wait. Ending a routine only
 * sets IsDone, because the list may be being walked; Sweep alone removes handles and lowers the
 * owner's RoutineCount to match.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Runs the host's routines. A routine runs to its first yield when started; after that it resumes
/// in the pass its wait belongs to: after Update (next frame, seconds, conditions), after a fixed
/// step, or after the frame is drawn. A nested routine runs inside its parent, which resumes the
/// moment the nested one ends.
/// </summary>
internal sealed class RoutineRunner
{
    private const double TimeEpsilon = 1e-6;
    private readonly List<RoutineHandle> _active = [];
    private readonly FrameTime _time;

    public RoutineRunner(FrameTime time)
    {
        _time = time;
    }

    public int Count => _active.Count;

    public RoutineHandle Start(Behaviour? owner, IEnumerator routine)
    {
        var handle = new RoutineHandle(owner, routine);
        // Listed before it runs, so a StopAll made in the routine's first stretch finds it. The
        // returned handle may already be done.
        List(handle);
        Advance(handle);
        return handle;
    }

    /// <summary>
    /// Ends what the handle runs and runs the new routine on it, so a routine its owner restarts often
    /// (an effect sequence per animation) costs no new handle. A handle not yet swept stays listed once.
    /// </summary>
    public RoutineHandle Restart(RoutineHandle handle, IEnumerator routine)
    {
        handle.Stack.Clear();
        handle.Stack.Push(routine);
        handle.Instruction = null;
        handle.IsDone = false;
        // A handle still listed from before must not be added twice, or it would be stepped twice
        // a pass and counted twice for its owner.
        if (!handle.Listed)
        {
            List(handle);
        }
        Advance(handle);
        return handle;
    }

    private void List(RoutineHandle handle)
    {
        handle.Listed = true;
        _active.Add(handle);
        if (handle.Owner is { } owner)
        {
            owner.RoutineCount++;
        }
    }

    public void StopAll(Behaviour owner)
    {
        // Most behaviours own none; they are switched off without a walk over every routine.
        if (owner.RoutineCount == 0)
        {
            return;
        }
        foreach (var handle in _active)
        {
            if (ReferenceEquals(handle.Owner, owner))
            {
                handle.IsDone = true;
            }
        }
    }

    public void StepUpdate() => Step(WaitKind.NextFrame);

    public void StepFixed() => Step(WaitKind.FixedUpdate);

    public void StepEndOfFrame() => Step(WaitKind.EndOfFrame);

    private void Step(WaitKind pass)
    {
        // Routines started during the walk are appended past this count; they have already run to
        // their first yield and are first checked in the next pass.
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var handle = _active[i];
            if (handle.IsDone || OwnerGone(handle))
            {
                handle.IsDone = true;
                continue;
            }
            if (IsDue(handle, pass))
            {
                Advance(handle);
            }
        }
        Sweep();
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var handle = _active[i];
            if (!handle.IsDone)
            {
                // Closes the gaps in place and keeps the order: of A, B (done) and C, the kept two
                // move to the front and the one leftover slot is cut.
                _active[kept++] = handle;
                continue;
            }
            handle.Listed = false;
            if (handle.Owner is { } owner)
            {
                owner.RoutineCount--;
            }
        }
        _active.RemoveRange(kept, _active.Count - kept);
    }

    private bool IsDue(RoutineHandle handle, WaitKind pass)
    {
        switch (handle.Wait)
        {
            case WaitKind.EndOfFrame:
            case WaitKind.FixedUpdate:
                return handle.Wait == pass;
        }
        if (pass != WaitKind.NextFrame)
        {
            return false;
        }
        // Seconds have no frame guard, so a wait of 0 can end in the pass of the same frame; an
        // instruction is not asked before ResumeFrame.
        return handle.Wait switch
        {
            WaitKind.NextFrame => _time.FrameCount >= handle.ResumeFrame,
            WaitKind.GameSeconds => _time.Elapsed + TimeEpsilon >= handle.WaitUntilTime,
            WaitKind.RealSeconds => _time.Realtime + TimeEpsilon >= handle.WaitUntilTime,
            WaitKind.Instruction => _time.FrameCount >= handle.ResumeFrame && !handle.Instruction!.KeepWaiting,
            _ => false,
        };
    }

    /// <summary>
    /// A behaviour that is merely disabled does not count as gone, so its routines keep running
    /// while its object is active.
    /// </summary>
    private static bool OwnerGone(RoutineHandle handle) =>
        handle.Owner is not null && (handle.Owner.IsDestroyed || !handle.Owner.GameObject.ActiveInHierarchy);

    private void Advance(RoutineHandle handle)
    {
        while (!handle.IsDone)
        {
            var top = handle.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An error in a nested routine ends the whole handle; the parents below it on the
                // stack get no chance to catch it.
                Log.Exception("engine", e, Describe(handle));
                handle.IsDone = true;
                return;
            }
            // The routine may have been stopped from within its own MoveNext; what it yielded is
            // then ignored.
            if (handle.IsDone)
            {
                return;
            }
            if (!moved)
            {
                // The loop goes on with the parent at once, so a nested routine that ends costs no
                // extra frame.
                handle.Stack.Pop();
                if (handle.Stack.Count == 0)
                {
                    handle.IsDone = true;
                    return;
                }
                continue;
            }
            bool waiting;
            try
            {
                waiting = SetWait(handle, top.Current);
            }
            catch (InvalidOperationException e)
            {
                Log.Exception("engine", e, Describe(handle));
                handle.IsDone = true;
                return;
            }
            if (waiting)
            {
                return;
            }
        }
    }

    private static string Describe(RoutineHandle handle) =>
        handle.Owner is null ? "a routine" : $"a routine of {handle.Owner.GetType().Name} on {handle.Owner.SafePath()}";

    /// <summary>Records what the routine waits for; false when a nested routine was pushed instead.</summary>
    private bool SetWait(RoutineHandle handle, object? yielded)
    {
        handle.Instruction = null;
        switch (yielded)
        {
            case null:
                handle.Wait = WaitKind.NextFrame;
                // Yielded in frame 10, it resumes in frame 11 at the earliest, even when it was
                // started before that frame's pass.
                handle.ResumeFrame = _time.FrameCount + 1;
                return true;
            case WaitForSeconds seconds:
                handle.Wait = WaitKind.GameSeconds;
                handle.WaitUntilTime = _time.Elapsed + seconds.Seconds;
                return true;
            case WaitForSecondsRealtime real:
                handle.Wait = WaitKind.RealSeconds;
                handle.WaitUntilTime = _time.Realtime + real.Seconds;
                return true;
            case WaitForEndOfFrame:
                handle.Wait = WaitKind.EndOfFrame;
                return true;
            case WaitForFixedUpdate:
                handle.Wait = WaitKind.FixedUpdate;
                return true;
            // Tested before IYieldInstruction, so an object that is both is run as a nested
            // routine.
            case IEnumerator nested:
                handle.Stack.Push(nested);
                return false;
            // A RoutineHandle lands here: unlike a nested enumerator, it holds the waiting routine
            // until the next frame at least, even if it is already done.
            case IYieldInstruction instruction:
                handle.Wait = WaitKind.Instruction;
                handle.Instruction = instruction;
                handle.ResumeFrame = _time.FrameCount + 1;
                return true;
            default:
                throw new InvalidOperationException($"A routine yielded {yielded.GetType().Name}, which is not something to wait for.");
        }
    }
}
