namespace Jingqi.ServerDrills;

public static class Mangler
{
    /// <summary>The bytes with a few of them flipped, cut, doubled or added.</summary>
    public static byte[] Mangle(byte[] frame, Random random)
    {
        var bytes = frame.ToList();
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            var length = random.Next(Math.Min(bytes.Count - at, 40) + 1);
            switch (random.Next(5))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes.RemoveRange(at, length); break;
                case 2: bytes.RemoveRange(at, bytes.Count - at); break;
                case 3: bytes.InsertRange(at, bytes.GetRange(at, length)); break;
                default: bytes.InsertRange(at, random.GetItems("\"\\{}[],:u0_$"u8, length)); break;
            }
        }
        return [.. bytes];
    }
}
