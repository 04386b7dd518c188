/*
 * Presents the part of a file from an offset onward as a read-only stream whose position 0 is that
 * offset. Position, Length and Seek translate by the fixed start, while reads continue from the
 * underlying file's own position.
 */
namespace Jingqi.Engine;

/// <summary>Reads a file as if it began at an offset. The file may be replaced while it is open.</summary>
internal sealed class OffsetFile : Stream
{
    private readonly FileStream file;
    private readonly long start;

    public OffsetFile(string path, long offset)
    {
        file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        // An offset past the end is cut to the file's length, which gives an empty stream.
        file.Position = start = Math.Min(offset, file.Length);
    }

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => file.Length - start;

    public override long Position
    {
        get => file.Position - start;
        // Without the check, -1 would land on a byte before the start.
        set => file.Position = value >= 0 ? value + start : throw new IOException("Tried to read before the start of the bundle.");
    }

    public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

    public override int Read(Span<byte> buffer) => file.Read(buffer);

    /// <summary>
    /// With a start of 32 and a Length of 68, seeking -8 from the end gives position 60, byte 92 of
    /// the file.
    /// </summary>
    public override long Seek(long offset, SeekOrigin origin) =>
        Position = offset + origin switch { SeekOrigin.Current => Position, SeekOrigin.End => Length, _ => 0 };

    public override void Flush() { }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        file.Dispose();
        base.Dispose(disposing);
    }
}
