/*
 * Runs short scripts of subscribing, unsubscribing, sending and disposing against three adapters
 * behind IStreamUnderTest, and compares the logs of calls they make. Run interprets a script: its
 * Apply carries out the operations, and its Call logs each delivery and may hand a reaction back
 * to Apply, so changes can happen in the middle of a frame. The Rx subject's log is first checked
 * against a written expectation and then serves as the measure for the two FrameStream adapters.
 */
using System.Reactive.Subjects;
using Engine.Reactive;
using Xunit;

namespace Engine.Tests.Reactive;

/// <summary>
/// The frame stream must deliver exactly as the Rx subject it stands in for: the enemies' AI order, and so the
/// fights' results, rest on it. Each script runs on a real subject, on the stream through plain subscriptions
/// and on the stream through kept hooks, and all three must make the same calls.
/// </summary>
public sealed class FrameStreamOrderTests
{
    // A script: "+x" subscribes x, "-x" disposes x's subscription, "!" sends the next frame (inside a call: a
    // nested send of 0), a lone "x" disposes the stream. Reactions "x2: ops" run when x is called with 2; the log
    // lists each call as x2, and "refused" for an op the disposed stream refuses.
    public static TheoryData<string, string, string> Scripts => new()
    {
        { "+a +b +c ! !", "", "a1 b1 c1 a2 b2 c2" },
        { "+a +b +c ! -a +a !", "", "a1 b1 c1 b2 c2 a2" },
        { "+a +b ! !", "a1: +c", "a1 b1 a2 b2 c2" },
        { "+a +b +c ! !", "a1: -b", "a1 c1 a2 c2" },
        { "+a +b +c ! !", "c1: -a", "a1 b1 c1 b2 c2" },
        { "+a +b +c ! !", "b1: -b +b", "a1 b1 c1 a2 c2 b2" },
        { "+a +b +c ! !", "a1: -c +c", "a1 b1 a2 b2 c2" },
        { "+a +b ! !", "a1: +d -d", "a1 b1 a2 b2" },
        { "+a +b ! !", "a1: +c ! -b", "a1 a0 b0 c0 a2 c2" },
        { "+a ! -a ! +a !", "", "a1 a3" },
        { "+a +b +c +d -b -c +e ! -a +b !", "", "a1 d1 e1 d2 e2 b2" },
        { "+a +b +c ! ! !", "a1: -b -c; a2: +b +c -a", "a1 a2 b3 c3" },
        { "+a +b +c ! !", "a1: x", "a1 b1 c1 refused" },
        { "+a +b +c !", "a1: x -b +d", "a1 refused c1" },
        { "+a ! x -a +a", "", "a1 refused" },
    };

    /// <summary>
    /// With the reaction "a1: +c" on "+a +b ! !", c joins during frame 1 but is first called in
    /// frame 2, giving "a1 b1 a2 b2 c2". With "a1: -b" the removal counts at once, so b is skipped
    /// in the very frame that is running.
    /// </summary>
    [Theory, MemberData(nameof(Scripts))]
    public void MakesTheSameCallsAsAnRxSubject(string script, string reactions, string expected)
    {
        var subject = Run(new SubjectUnderTest(), script, reactions);
        Assert.Equal(expected, subject);
        Assert.Equal(subject, Run(new SubscriptionsUnderTest(), script, reactions));
        Assert.Equal(subject, Run(new HooksUnderTest(), script, reactions));
    }

    /// <summary>
    /// When b throws, the exception leaves Next and c misses frame 1. The log "a1 b1 a2 c2 d2"
    /// holds b1 as the caught message, then shows that a and c are still subscribed and that a
    /// newcomer is served.
    /// </summary>
    [Fact]
    public void AThrowingCallStopsThatFrameAndTheNextFrameRunsAgainAsOnASubject()
    {
        string RunThrowing(IStreamUnderTest stream)
        {
            using var owned = stream;
            var log = new List<string>();
            stream.Subscribe("a", v => log.Add($"a{v}"));
            stream.Subscribe("b", v => throw new InvalidOperationException($"b{v}"));
            stream.Subscribe("c", v => log.Add($"c{v}"));
            var error = Assert.Throws<InvalidOperationException>(() => stream.Next(1));
            log.Add(error.Message);
            // Without b the second frame can run to its end; otherwise it would throw again before
            // reaching c and d.
            stream.Unsubscribe("b");
            stream.Subscribe("d", v => log.Add($"d{v}"));
            stream.Next(2);
            return string.Join(' ', log);
        }

        var subject = RunThrowing(new SubjectUnderTest());
        Assert.Equal("a1 b1 a2 c2 d2", subject);
        Assert.Equal(subject, RunThrowing(new SubscriptionsUnderTest()));
        Assert.Equal(subject, RunThrowing(new HooksUnderTest()));
    }

    /// <summary>
    /// Disposing detaches a live hook, and detaching it once more must do no harm, so owners may
    /// clean up after the stream is gone. Sending, attaching and subscribing throw instead.
    /// </summary>
    [Fact]
    public void ADisposedStreamRefusesValuesAndSubscribersButLetsItsHooksGo()
    {
        var stream = new FrameStream();
        var calls = 0;
        var hook = stream.Hook(_ => calls++);
        hook.Attach();
        stream.Dispose();
        Assert.False(hook.IsAttached);
        hook.Detach();
        Assert.Throws<ObjectDisposedException>(() => stream.OnNext(1));
        Assert.Throws<ObjectDisposedException>(hook.Attach);
        Assert.Throws<ObjectDisposedException>(() => stream.Subscribe(_ => calls++));
        Assert.Equal(0, calls);

        // The subject it stands in for refuses the same way.
        var subject = new Subject<int>();
        subject.Dispose();
        Assert.Throws<ObjectDisposedException>(() => subject.OnNext(1));
        Assert.Throws<ObjectDisposedException>(() => subject.Subscribe(_ => calls++));
    }

    private static string Run(IStreamUnderTest stream, string script, string reactions)
    {
        // A script with "x" has already disposed the stream when this disposes it on return, so
        // each adapter must bear a second Dispose.
        using var owned = stream;
        var log = new List<string>();
        // Turns "a1: -b -c; a2: +b" into a lookup from the logged call to its operations. A call
        // may be listed only once, as a repeated key makes ToDictionary throw.
        var react = reactions.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(r => r.Split(':', StringSplitOptions.TrimEntries))
            .ToDictionary(r => r[0], r => r[1]);
        var frame = 0;

        // The call is logged before its reaction runs, so a nested send shows up after the call
        // that caused it. A nested send carries 0 and thus logs a0, which does not match a
        // reaction for a1; that keeps the recursion from going round for ever.
        void Call(string name, int value)
        {
            var call = $"{name}{value}";
            log.Add(call);
            if (react.TryGetValue(call, out var ops))
            {
                Apply(ops, nested: true);
            }
        }

        void Apply(string ops, bool nested)
        {
            foreach (var op in ops.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var name = op[1..];
                // The catch sits inside the loop so that a refused operation does not end the
                // list. In "a1: x -b +d" the stream is disposed, b is removed, d is refused, and c
                // still gets frame 1: "a1 refused c1".
                try
                {
                    switch (op[0])
                    {
                        case '+':
                            stream.Subscribe(name, v => Call(name, v));
                            break;
                        case '-':
                            stream.Unsubscribe(name);
                            break;
                        case 'x':
                            stream.Dispose();
                            break;
                        default:
                            // Only sends from the script itself advance the number, even when
                            // nobody listens: "+a ! -a ! +a !" gives a1 and a3.
                            stream.Next(nested ? 0 : ++frame);
                            break;
                    }
                }
                catch (ObjectDisposedException)
                {
                    log.Add("refused");
                }
            }
        }

        Apply(script, nested: false);
        return string.Join(' ', log);
    }

    /// <summary>
    /// The few operations a script needs, keyed by name. Unsubscribe expects a name that was
    /// subscribed before, as the adapters look it up without a check.
    /// </summary>
    private interface IStreamUnderTest : IDisposable
    {
        void Subscribe(string name, Action<int> onNext);

        void Unsubscribe(string name);

        void Next(int value);
    }

    private sealed class SubjectUnderTest : IStreamUnderTest
    {
        private readonly Subject<int> _subject = new();
        /// <summary>
        /// Holds the latest subscription for each name. A refused Subscribe throws before the entry
        /// is replaced, so the old one can still be disposed.
        /// </summary>
        private readonly Dictionary<string, IDisposable> _subscriptions = [];

        public void Subscribe(string name, Action<int> onNext) => _subscriptions[name] = _subject.Subscribe(onNext);

        public void Unsubscribe(string name) => _subscriptions[name].Dispose();

        public void Next(int value) => _subject.OnNext(value);

        public void Dispose() => _subject.Dispose();
    }

    /// <summary>
    /// Handles subscriptions just as the subject's adapter does, so any difference in the log comes
    /// from FrameStream itself.
    /// </summary>
    private sealed class SubscriptionsUnderTest : IStreamUnderTest
    {
        private readonly FrameStream _stream = new();
        private readonly Dictionary<string, IDisposable> _subscriptions = [];

        public void Subscribe(string name, Action<int> onNext) => _subscriptions[name] = _stream.Subscribe(onNext);

        public void Unsubscribe(string name) => _subscriptions[name].Dispose();

        public void Next(int value) => _stream.OnNext(value);

        public void Dispose() => _stream.Dispose();
    }

    // One hook per name, made on first use and attached again after each dispose, as the enemies' AI does.
    private sealed class HooksUnderTest : IStreamUnderTest
    {
        private readonly FrameStream _stream = new();
        private readonly Dictionary<string, FrameHook> _hooks = [];

        public void Subscribe(string name, Action<int> onNext)
        {
            // A known name keeps its first hook and the new onNext is dropped. That works because
            // Run passes an equal callback each time: log this name with the value.
            if (!_hooks.TryGetValue(name, out var hook))
            {
                _hooks[name] = hook = _stream.Hook(onNext);
            }
            // Runs for new and known hooks alike, since making a hook does not yet subscribe it.
            // On a disposed stream the exception passes up to Run, which logs it as refused.
            hook.Attach();
        }

        /// <summary>
        /// Detaches but keeps the hook, so a later Subscribe attaches the same object and must
        /// still take its place at the end of the order.
        /// </summary>
        public void Unsubscribe(string name) => _hooks[name].Detach();

        public void Next(int value) => _stream.OnNext(value);

        public void Dispose() => _stream.Dispose();
    }
}
