namespace Engine.Reactive;

/// <summary>
/// One place on a <see cref="FrameStream"/>, kept by its owner and attached again on each enable.
/// Attaching always joins at the end of the order, as disposing a subscription and subscribing again would.
/// </summary>
public sealed class FrameHook : IDisposable
{
    private readonly FrameStream _stream;
    private readonly Action<int> _onFrame;

    internal FrameHook(FrameStream stream, Action<int> onFrame)
    {
        ArgumentNullException.ThrowIfNull(onFrame);
        _stream = stream;
        _onFrame = onFrame;
    }

    public bool IsAttached => Slot >= 0;

    /// <summary>The hook's index in its stream's list, or -1 while detached.</summary>
    internal int Slot { get; set; } = -1;

    public void Attach() => _stream.Attach(this);

    public void Detach() => _stream.Detach(this);

    public void Dispose() => Detach();

    internal void Run(int value) => _onFrame(value);
}
