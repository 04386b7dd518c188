namespace Game;

/// <summary>The binary form of a bundle list. It comes from the network, so it is plain values and can build no other type.</summary>
public static class BinarySerializeOpt
{
    private static ReadOnlySpan<byte> Marker => "ABMD5\n"u8;

    public static bool BinarySerilize(string path, object obj)
    {
        try
        {
            var entries = (obj as ABMD5 ?? throw new NotSupportedException("only a bundle list has a binary form")).ABMD5List;
            using var buffer = new MemoryStream();
            using var writer = new BinaryWriter(buffer);
            writer.Write(Marker);
            writer.Write(entries.Count);
            foreach (var entry in entries)
            {
                writer.Write(entry.Name);
                writer.Write(entry.Md5);
                writer.Write(entry.Size);
                writer.Write(entry.FullName);
            }
            SafeFile.Replace(path, buffer.ToArray());
            return true;
        }
        catch (Exception failure) when (failure is NotSupportedException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"此类无法转换成二进制 {obj.GetType()},{failure.Message}");
            return false;
        }
    }

    /// <summary>Null when the file is missing or is no whole list.</summary>
    public static ABMD5? ReadList(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (!Marker.SequenceEqual(reader.ReadBytes(Marker.Length)))
            {
                return null;
            }

            // The list grows entry by entry, so a forged count only runs into the end of the file.
            var entries = new List<ABMD5Base>();
            for (var left = reader.ReadUInt32(); left > 0; left--)
            {
                entries.Add(new(reader.ReadString(), reader.ReadString(), reader.ReadSingle(), reader.ReadString()));
            }
            return new(entries);
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            return null;
        }
    }
}
