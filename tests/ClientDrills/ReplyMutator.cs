/*
 * Breaks real replies, either as enciphered bytes to inject or as a Response to pass on. Of
 * Spoil's twenty rolls, three mangle bytes or the data text, two change the code, message or
 * command, and fifteen go through SpoilRecord. That one parses the data, lets Descend choose a
 * node and Edit damage it in place, and writes the tree back. Every choice draws on the given
 * Random.
 */
using System.Text;
using System.Text.Json.Nodes;
using Jingqi.ServerDrills;

namespace Jingqi.ClientDrills;

/// <summary>Spoils real replies. Most still parse, or none would get as far as the windows.</summary>
internal sealed class ReplyMutator(Random random)
{
    /// <summary>
    /// Each value fits a 32-bit integer, so an int field still parses.
    /// </summary>
    private static readonly long[] Numbers = [0, -1, 1, 2, 3, 6, 16, 100, 65_536, 100_000_000, int.MaxValue, int.MinValue];

    private static readonly string[] Texts =
    [
        "", " ", "null", "0", "NaN", "1e39", "../../preferences", "/dev/zero", "..\\..\\x", "\0", "a/b", "{0}{9}", "|||", "\n\n\n",
            "\ud83d\ude00\u202e",
        "<color=", "<color=#zz>x", "<size=99999>大</size>", "<size=-1>x", "</b></i></color>", "view/mainwindow", "MainWindow", "level/level01",
        "Level02", "resources://Scenes/Start", "resources://../x", new('长', 3000), string.Concat(Enumerable.Repeat("<b>", 500)),
    ];

    /// <summary>
    /// Each must be valid JSON, as it is parsed here without a catch.
    /// </summary>
    private static readonly string[] Misfits = ["[]", "{}", "[null]", "[{}]", "true", "1.5", "1e400", "9223372036854775807", "\"x\""];

    private static readonly long[] Codes = [0, -1, Response.NoContent, Response.Refused, Response.LinkError, 500];

    /// <summary>A whole message, spoilt at any level from its bytes to its records.</summary>
    public byte[] Spoil(Response reply, string? key) => random.Next(20) switch
    {
        0 or 1 => Mangler.Mangle(Relay.Encipher(reply, key), random),
        2 => Relay.Encipher(reply with { data = Encoding.UTF8.GetString(Mangler.Mangle(Encoding.UTF8.GetBytes(reply.data ?? ""), random)) }, key),
        3 => Relay.Encipher(reply with { code = Pick(Codes), msg = random.Next(5) == 0 ? null : Pick(Texts) }, key),
        4 => Relay.Encipher(
            reply with { command = random.Next(5) == 0 ? null : FuzzDrill.AllCommands[random.Next(FuzzDrill.AllCommands.Count)] }, key),
        _ => Relay.Encipher(SpoilRecord(reply), key),
    };

    public Response SpoilRecord(Response reply)
    {
        var record = JsonNode.Parse(string.IsNullOrEmpty(reply.data) ? Pick(Misfits) : reply.data);
        for (var edits = random.Next(1, 6); edits > 0; edits--)
        {
            // The root has no parent and is left alone, so a walk that ends there, as in a scalar
            // or an empty array, changes nothing.
            if (Descend(record) is { Parent: not null } node)
            {
                Edit(node);
            }
        }
        return reply with { data = record?.ToJsonString() };
    }

    /// <summary>A random walk downwards, so that the few outer members get as much of it as the many inner ones.</summary>
    private JsonNode? Descend(JsonNode? node)
    {
        var child = node switch
        {
            JsonObject { Count: > 0 } members => members.GetAt(random.Next(members.Count)).Value,
            JsonArray { Count: > 0 } items => items[random.Next(items.Count)],
            _ => null,
        };
        // A null child is no node to edit, so its container is taken instead. Otherwise the walk
        // stops at a child one time in six, or at a node without children.
        return child is null ? node : random.Next(6) == 0 ? child : Descend(child);
    }

    /// <summary>
    /// Cases are tried from the top: roll 0 gives a misfit, 1 to 6 null, and 7 to 17 repeat an item
    /// if the node is an array that has any. What is left goes by the node's kind.
    /// </summary>
    private void Edit(JsonNode node)
    {
        switch (random.Next(30), node)
        {
            case (0, _):
                node.ReplaceWith(JsonNode.Parse(Pick(Misfits)));
                break;
            case ( < 7, _):
                node.ReplaceWith<JsonNode?>(null);
                break;
            case ( < 18, JsonArray { Count: > 0 } items):
                var repeated = items[random.Next(items.Count)];
                for (var copies = random.Next(10) == 0 ? 40 : 1; copies > 0; copies--)
                {
                    // A node can have only one parent, so adding the item itself again would
                    // throw.
                    items.Add(repeated?.DeepClone());
                }

                break;
            case (_, JsonArray items):
                // Half is rounded down: of five items the first two go, and a single item stays.
                items.RemoveRange(0, random.Next(2) == 0 ? items.Count : items.Count / 2);
                break;
            case (_, JsonObject members):
                members.Clear();
                break;
            case (_, JsonValue value) when value.TryGetValue(out string? _):
                // A name never seen before shows up a cache that keeps what it could not find.
                node.ReplaceWith(random.Next(4) == 0 ? $"x{random.Next()}" : Pick(Texts));
                break;
            default:
                // Booleans end up here too, and become numbers.
                node.ReplaceWith(random.Next(4) == 0 ? random.Next(5000) : Pick(Numbers));
                break;
        }
    }

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
