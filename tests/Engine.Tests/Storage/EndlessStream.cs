/*
 * Fills each read with zeros and reports the full count as read, so a reader that waits for the
 * end of the stream never finishes unless it sets its own limit. BytesRead then shows how far that
 * reader went.
 */
namespace BubbleForest.Engine.Tests.Storage;

/// <summary>Zeros without end, as a device or a file being written to forever gives; counts what was read.</summary>
public sealed class EndlessStream : Stream
{
    public long BytesRead { get; private set; }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    /// <summary>
    /// Not knowable in advance, so a caller cannot size its buffer from it.
    /// </summary>
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => BytesRead;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // Clears only the requested range, since the caller's buffer may hold old data.
        Array.Clear(buffer, offset, count);
        BytesRead += count;
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
