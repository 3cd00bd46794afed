/*
 * Both array and span writes go through one running count before reaching the inner stream, which
 * stays open when this view is disposed, so its owner must close it.
 */
namespace Engine.Storage;

/// <summary>A write-only view of a stream that throws once more than a set number of bytes go through it.</summary>
internal sealed class CappedStream(Stream inner, long maxBytes) : Stream
{
    private long _written;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => _written;

    public override long Position
    {
        get => _written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // Counted before the check, so a block that crosses the limit is refused whole and later
        // writes fail too. With a limit of 10, writes of 6 and 4 pass; one more byte makes 11 and
        // throws.
        _written += buffer.Length;
        if (_written > maxBytes)
        {
            throw new IOException($"the content grew past the limit of {maxBytes} bytes");
        }
        inner.Write(buffer);
    }

    public override void Flush() => inner.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
