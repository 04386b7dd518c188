using System.Runtime.InteropServices;

namespace Jingqi.Protocol;

/// <summary>Cuts a byte stream into messages, however it arrives. A message longer than the limit is skipped whole.</summary>
public sealed class FrameSplitter(int maxMessageBytes = Frames.MaxMessageBytes)
{
    private readonly List<byte> unfinished = [];
    private bool skipping;

    /// <summary>Whether the stream has ever run past the limit.</summary>
    public bool Overflowed { get; private set; }

    /// <returns>The messages these bytes complete, without their terminators.</returns>
    public List<byte[]> Feed(ReadOnlySpan<byte> received)
    {
        int possiblePrefix = Frames.Terminator.Length - 1;
        int searchFrom = Math.Max(0, unfinished.Count - possiblePrefix);
        unfinished.AddRange(received);

        List<byte[]> messages = [];
        ReadOnlySpan<byte> rest = CollectionsMarshal.AsSpan(unfinished);
        while (rest[searchFrom..].IndexOf(Frames.Terminator) is >= 0 and int offset)
        {
            int length = searchFrom + offset;
            if (skipping || length > maxMessageBytes)
            {
                Overflowed = true;
            }
            else
            {
                messages.Add(rest[..length].ToArray());
            }

            skipping = false;
            searchFrom = 0;
            rest = rest[(length + Frames.Terminator.Length)..];
        }

        int keep = rest.Length;
        if (keep - possiblePrefix > maxMessageBytes)
        {
            skipping = Overflowed = true;
            keep = possiblePrefix;
        }
        unfinished.RemoveRange(0, unfinished.Count - keep);
        return messages;
    }
}
