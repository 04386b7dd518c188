/*
 * Unwraps a reply into its typed record, and throws with the code and message when it is not Ok.
 */
using Jingqi.Protocol;

namespace Jingqi.WireClient;

public static class Responses
{
    /// <summary>The record of a successful reply.</summary>
    public static T As<T>(this Response reply) => reply.code == Response.Ok
        ? WireJson.Read<T>(reply.data)
        : throw new InvalidOperationException($"Expected a {typeof(T).Name}, but the reply was {reply.code} {reply.msg}");
}
