using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Jingqi.Protocol;
using Jingqi.Server.Accounts;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Link;

/// <summary>Checks each request of one link. The first that passes ties the link to its account and key.</summary>
internal sealed class Doorkeeper(LinkKeys keys, string token)
{
    private const int LongestCommand = 64;

    public long AccountId { get; private set; }

    public LinkKey? Key { get; private set; }

    /// <param name="command">The command that the frame names, genuine or not, for the reply to bear.</param>
    /// <returns>The request's parameters, or null when the frame is not a genuine request.</returns>
    public Arguments? Admit(byte[] frame, out string command)
    {
        command = "";
        try
        {
            var request = WireJson.Read<WireRequest>(Encoding.UTF8.GetString(frame));
            if (request.command is not { Length: <= LongestCommand })
            {
                return null;
            }

            command = request.command;
            if (request.token != token || request.id != request.userId
                || !long.TryParse(request.userId, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                return null;
            }

            // No two sign-ins share a key, so this also turns away a second account and a link that a later sign-in has outdated.
            var key = keys.Current(id, Key);
            if (key is null || (Key is not null && key != Key))
            {
                return null;
            }

            var values = Payload.Read(PayloadCipher.Decrypt(request.content, key.Text));
            if (values.GetValueOrDefault("userId") != request.userId)
            {
                return null;
            }

            (AccountId, Key) = (id, key);
            return new Arguments(values);
        }
        catch (Exception forged) when (forged is JsonException or CryptographicException)
        {
            return null;
        }
    }
}
