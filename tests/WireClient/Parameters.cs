using System.Globalization;

namespace Jingqi.WireClient;

public static class Parameters
{
    /// <summary>The members of an anonymous object, <c>new { goodsId = 28 }</c>, as texts. A map of texts is copied.</summary>
    public static Dictionary<string, string?> Of(object? members) => members is IEnumerable<KeyValuePair<string, string?>> map
        ? new(map)
        : (members?.GetType().GetProperties() ?? [])
            .ToDictionary(member => member.Name, member => Convert.ToString(member.GetValue(members), CultureInfo.InvariantCulture));
}
