using System.Diagnostics.CodeAnalysis;

namespace Jingqi.Server.Rules;

/// <summary>Ends a command with a short notice for the player. Whatever the rule had changed is undone.</summary>
public sealed class Refusal(string notice) : Exception(notice)
{
    public const string ServerFault = "服务器繁忙，请稍后再试";

    public static void Unless([DoesNotReturnIf(false)] bool condition, string notice)
    {
        if (!condition)
        {
            throw new Refusal(notice);
        }
    }

    public static void If([DoesNotReturnIf(true)] bool condition, string notice) => Unless(!condition, notice);
}
