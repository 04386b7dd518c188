using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// A face read from its file a glyph at a time. The font manager maps the whole file, and every glyph read there brings
/// its neighbours into the process too: the game's Chinese faces, some 20 MB each, came to hold over 12 MB of it.
/// </summary>
internal static class FontFile
{
    /// <summary>The face read from the file that the manager chose for it, or the face as it is where that file is not found.</summary>
    public static SKTypeface Unmapped(SKTypeface face)
    {
        try
        {
            using var mapped = face.OpenStream(out var index);
            if (mapped is null || FileMappedAt(mapped.GetMemoryBase()) is not { } path)
            {
                return face;
            }
            var file = File.OpenHandle(path);
            if (SKTypeface.FromStream(new Reader(file), index) is not { } read)
            {
                file.Dispose();
                return face;
            }
            return read;
        }
        catch (IOException)
        {
            return face;
        }
    }

    /// <summary>The file whose mapping holds the address, by the system's list of the process's mappings.</summary>
    private static string? FileMappedAt(nint address)
    {
        const string Mappings = "/proc/self/maps";
        if (address == 0 || !File.Exists(Mappings))
        {
            return null;
        }
        foreach (var line in File.ReadLines(Mappings))
        {
            // "start-end permissions offset device inode path", the addresses in hexadecimal.
            var (dash, space) = (line.IndexOf('-'), line.IndexOf(' '));
            var start = ulong.Parse(line.AsSpan(0, dash), NumberStyles.HexNumber);
            var end = ulong.Parse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber);
            if ((ulong)address >= start && (ulong)address < end)
            {
                var path = line.IndexOf('/');
                return path < 0 ? null : line[path..];
            }
        }
        return null;
    }

    /// <summary>
    /// Reads at its own position from a file that it shares with its copies: the face asks for a copy of its stream for each
    /// use, and the file stays open for as long as the face, which is the whole game.
    /// </summary>
    private sealed class Reader : SKAbstractManagedStream
    {
        private readonly SafeFileHandle file;
        private readonly long length;
        private long position;

        /// <summary>Only the face holds a copy, from its own side, so the copy holds itself until the face lets it go.</summary>
        private GCHandle held;

        public Reader(SafeFileHandle file, long from = 0)
        {
            (this.file, length, position) = (file, RandomAccess.GetLength(file), from);
            held = GCHandle.Alloc(this);
        }

        protected override void DisposeManaged()
        {
            if (held.IsAllocated)
            {
                held.Free();
            }
            base.DisposeManaged();
        }

        protected override unsafe IntPtr OnRead(IntPtr buffer, IntPtr size)
        {
            var read = OnPeek(buffer, size);
            position += read;
            return read;
        }

        protected override unsafe IntPtr OnPeek(IntPtr buffer, IntPtr size)
        {
            var wanted = (int)Math.Min(size, Math.Max(0, length - position));
            return buffer == 0 ? wanted : RandomAccess.Read(file, new Span<byte>((void*)buffer, wanted), position);
        }

        protected override bool OnIsAtEnd() => position >= length;

        protected override bool OnHasPosition() => true;

        protected override bool OnHasLength() => true;

        protected override bool OnRewind() => OnSeek(0);

        protected override IntPtr OnGetPosition() => (IntPtr)position;

        protected override IntPtr OnGetLength() => (IntPtr)length;

        protected override bool OnSeek(IntPtr to)
        {
            position = Math.Clamp(to, 0, length);
            return true;
        }

        protected override bool OnMove(int offset) => OnSeek((IntPtr)(position + offset));

        protected override IntPtr OnCreateNew() => new Reader(file).Handle;

        protected override IntPtr OnDuplicate() => new Reader(file).Handle;

        protected override IntPtr OnFork() => new Reader(file, position).Handle;
    }
}
