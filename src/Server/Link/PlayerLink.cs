using System.Text;
using Jingqi.Protocol;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Link;

/// <summary>One client's conversation with the server. It serves one request at a time, so a player's commands never overlap.</summary>
internal sealed class PlayerLink(
    Connection connection, Lobby.Guest guest, Realm realm, Doorkeeper doorkeeper, ClientLog clientLog)
{
    private static readonly byte[] Heart = Encoding.UTF8.GetBytes(Frames.Heart);

    private readonly TaskCompletionSource left = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Seat? seat;

    /// <summary>
    /// Whose shares of the log the link's lines come out of. What a link that never signed in may have to its name, it shares with
    /// every other link of its address.
    /// </summary>
    private string[] Whose => seat is null ? [$"address {guest.Address}"] : [$"player {doorkeeper.AccountId}", $"address {guest.Address}"];

    public async Task RunAsync()
    {
        // Nothing waits to be said to a stranger who makes way, so he need not be heard out.
        var displacement = guest.Displaced.Register(connection.Abort);
        try
        {
            await foreach (var frame in connection.ReadFramesAsync())
            {
                if (frame.AsSpan().SequenceEqual(Heart))
                {
                    connection.Send(Frames.Encode(Heart));
                }
                else if (!await ServeAsync(frame))
                {
                    break;
                }
                // Heartbeats alone do not keep a stranger's link open.
                if (seat is not null)
                {
                    connection.KeepAlive();
                }
            }
            if (connection.Overflowed)
            {
                Reject("");
            }
        }
        catch (Exception fault)
        {
            realm.Warnings.Fault($"The link of player {doorkeeper.AccountId}", fault, Whose);
        }
        realm.Leave(doorkeeper.AccountId, this, Whose);
        left.SetResult();
        await displacement.DisposeAsync();
        await connection.DisposeAsync();
    }

    /// <summary>Ends the link, and completes when its last command has committed.</summary>
    public Task DismissAsync()
    {
        connection.StopReading();
        return left.Task;
    }

    public void Hear(Announcement announcement)
    {
        if (seat?.Listener is { } listener && announcement.Audience(listener))
        {
            connection.Send(Encode(announcement.Message));
        }
    }

    private async Task<bool> ServeAsync(byte[] frame)
    {
        var args = doorkeeper.Admit(frame, out var command);
        if (args is not null && seat is null && guest.SignIn())
        {
            seat = await realm.EnterAsync(doorkeeper.AccountId, this);
        }

        if (args is null || seat is null)
        {
            Reject(command);
            return false;
        }

        var outcome = command == Commands.LOG
            ? new Outcome { Messages = [clientLog.Take(doorkeeper.AccountId, doorkeeper.Key!.Text, args, Whose)] }
            : await realm.PlayAsync(doorkeeper.AccountId, seat, command, args, connection.Leaving, connection.WatchAsync, Whose);
        // In one piece, so that no announcement comes between a reply and its pushes.
        connection.Send(Join([.. outcome.Messages.Select(Encode)]));
        realm.Announce(outcome);
        return true;
    }

    private void Reject(string command) => connection.Send(Frames.Encode(new Response { code = Response.LinkError, command = command }));

    private byte[] Encode(Message message) => Frames.Encode(new Response
    {
        code = message.Code,
        msg = message.Notice,
        command = message.Command,
        data = PayloadCipher.Encrypt(message.Data, doorkeeper.Key!.Text),
    });

    private static byte[] Join(byte[][] frames) => frames.Aggregate((joined, frame) => [.. joined, .. frame]);
}
