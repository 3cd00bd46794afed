namespace Game.Foundation;

/// <summary>
/// The deflate data of a gzip member, handed to the inflater so that its end can be checked: the last
/// byte is given on its own, so an inflater that stops early never takes it, and one that needs more
/// than there is asks again after it.
/// </summary>
internal sealed class DeflateInput : Stream
{
    private readonly byte[] _data;
    private readonly int _end;
    private int _position;

    public DeflateInput(byte[] data, int start, int length)
    {
        _data = data;
        _position = start;
        _end = start + length;
    }

    /// <summary>Every byte was taken.</summary>
    public bool AllTaken => _position == _end;

    /// <summary>The inflater asked for more after the last byte: the deflate data is cut short.</summary>
    public bool WantedMore { get; private set; }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var left = _end - _position;
        if (left == 0)
        {
            WantedMore = true;
            return 0;
        }
        var count = Math.Min(buffer.Length, left == 1 ? 1 : left - 1);
        _data.AsSpan(_position, count).CopyTo(buffer);
        _position += count;
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
