using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests;

/// <summary>The frames that one command brought.</summary>
public sealed class Answer(Outcome outcome)
{
    private readonly int replyIndex = outcome.Messages[^1].Command == Commands.FIRST_DATA ? outcome.Messages.Count - 1 : 0;

    public Message Reply => outcome.Messages[replyIndex];

    /// <summary>The commands of the frames that followed the reply.</summary>
    public IEnumerable<string> Pushed => outcome.Messages.Skip(replyIndex + 1).Select(message => message.Command);

    public bool Changed => outcome.HasWrites;

    /// <summary>Why the server took the command for one that no honest client sends, if it did.</summary>
    public string? Warning => outcome.Warning;

    /// <summary>When the command, which came too soon, is to be played again, if it is.</summary>
    public DateTimeOffset? HeldUntil => outcome.HeldUntil;

    /// <summary>The record of a successful reply, as the client would read it.</summary>
    public T As<T>() where T : class
    {
        Assert.True(Reply.Code == Response.Ok, $"{Reply.Command} was answered with {Reply.Code} {Reply.Notice}");
        return WireJson.Read<T>(Reply.Data);
    }

    /// <summary>The record of a push, or of one of the first-data frames.</summary>
    public T Frame<T>(string command) where T : class => WireJson.Read<T>(Assert.Single(outcome.Messages, m => m.Command == command).Data);

    public Answer Succeeds()
    {
        Assert.True(Reply.Code is Response.Ok or Response.NoContent, $"{Reply.Command} was refused: {Reply.Notice}");
        return this;
    }

    public void IsNothing() => Assert.Equal((Response.NoContent, null), (Reply.Code, Reply.Notice));

    public void IsRefused(string? notice = null) => Assert.Equal((Response.Refused, notice ?? Reply.Notice), (Reply.Code, Reply.Notice));
}
