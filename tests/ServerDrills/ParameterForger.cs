using System.Text.Json;

namespace Jingqi.ServerDrills;

/// <summary>Makes up parameters. Most come from records that the server has sent, or no request would get past the first check.</summary>
internal sealed class ParameterForger(Random random, long otherPlayerId)
{
    private const int Remembered = 600;

    private static readonly string[] Kinds =
    [
        "equipType", "expendType", "intensifyType", "refiningType", "equipSource", "goodsType", "goodsNum", "recruitType", "partType", "isWork",
        "battleType", "formation", "taskType", "taskCategory", "awardType", "changeNum", "channel", "x", "y",
    ];

    private static readonly string[] References =
    [
        "id", "id1", "id2", "roleId", "equipId", "randomAttrId", "sourceGoodsId", "targetGoodsId", "goodsId", "officierId", "levelId",
        "usrFormationId", "cityPos", "taskId", "activityId", "vitalityVal", "sceneId", "sceneAwardId", "sceneOfficierId", "awardId",
        "targetUserId", "assetBundle", "asset", "nickname", "headImg", "msg", "logType", "logInfo",
    ];

    /// <summary>For a key that names a second record, a member that records of its kind have.</summary>
    private static readonly Dictionary<string, string> Telltales = new()
    {
        ["roleId"] = "headImg",
        ["officierId"] = "headImg",
        ["targetGoodsId"] = "equipType",
    };

    private static readonly string?[] Hostile =
    [
        null, "", " ", "0", "-1", "-5", "1.5", "1e9", "NaN", "Infinity", "0x10", "１", "9999", "429496730", "2147483647", "2147483648", "-2147483648",
        "4294967297", "9223372036854775807", "-9223372036854775808", "99999999999999999999", "___$___", "<color=red>", "\0", "\ud83d\ude00",
        "'; DROP TABLE players; --", "null", "{}", """{"list":null}""", """{"list":[null]}""", """{"list":[{}]}""", new('长', 1000),
    ];

    private readonly List<Sighting> sightings = [new([], null)];

    public void Learn(string json)
    {
        using var document = JsonDocument.Parse(json);
        Learn(document.RootElement, null);
    }

    public Dictionary<string, string?> Invent()
    {
        var subject = Pick(sightings);
        var values = Kinds.Concat(References).ToDictionary(key => key, key => Plausible(key, subject));
        values["list"] = $$"""{"list":[{"roleId":{{values["roleId"]}},"id":{{values["id"]}},"equipType":{{values["equipType"]}}}]}""";
        return random.Next(2) == 0 ? values : Mutate(values);
    }

    public Dictionary<string, string?> Mutate(Dictionary<string, string?> values) => values
        .Where(_ => random.Next(50) != 0)
        .ToDictionary(entry => entry.Key, entry => random.Next(10) switch
        {
            0 or 1 => Pick(Hostile),
            2 => Plausible(entry.Key, Pick(sightings)),
            _ => entry.Value,
        });

    private string? Plausible(string key, Sighting subject)
    {
        if (subject.Members.TryGetValue(key, out var own) && random.Next(4) != 0)
        {
            return own;
        }

        if (Kinds.Contains(key))
        {
            return $"{random.Next(1, random.Next(2) == 0 ? 3 : 11)}";
        }

        if (Telltales.TryGetValue(key, out var telltale) && random.Next(2) == 0
            && sightings.FindAll(sighting => sighting.Members.ContainsKey(telltale)) is [_, ..] fitting)
        {
            return Pick(fitting).Members["id"];
        }

        return random.Next(10) switch
        {
            0 => $"{otherPlayerId}",
            1 => $"{random.Next(100, 106)}",
            2 => subject.Members.GetValueOrDefault("userId") ?? "1",
            3 or 4 => Pick(sightings).Members.GetValueOrDefault("id"),
            _ => (key == "roleId" ? subject.OwnerId : null) ?? subject.Members.GetValueOrDefault("id"),
        };
    }

    private void Learn(JsonElement element, string? ownerId)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            // A few of each list, so that the long ones do not crowd out the rest.
            foreach (var item in element.EnumerateArray().Where(_ => random.Next(element.GetArrayLength()) < 4))
            {
                Learn(item, ownerId);
            }
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            var members = element.EnumerateObject()
                .Where(member => member.Value.ValueKind is JsonValueKind.Number or JsonValueKind.String)
                .Select(member => KeyValuePair.Create(member.Name, member.Value.ToString()))
                .Where(member => member.Value != "0")
                .ToDictionary();
            if (members.ContainsKey("id"))
            {
                Remember(new Sighting(members, ownerId));
            }

            foreach (var member in element.EnumerateObject())
            {
                Learn(member.Value, members.GetValueOrDefault("id"));
            }
        }
    }

    private void Remember(Sighting sighting)
    {
        if (sightings.Count < Remembered)
        {
            sightings.Add(sighting);
        }
        else
        {
            sightings[random.Next(Remembered)] = sighting;
        }
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>A record seen in a reply, and the id of the record that held it.</summary>
    private sealed record Sighting(Dictionary<string, string> Members, string? OwnerId);
}
