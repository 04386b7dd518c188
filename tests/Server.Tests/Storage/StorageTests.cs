/*
 * Tests the database under load, under failing writes and at a start that must fail, against live
 * servers. The rules of Ledger make commits easy to count: "count" writes the player and a shared
 * total, "tick" the player alone. Failures are provoked behind the server's back, with SQL
 * triggers or a damaged file. Tests that cause errors clear the log before the server is disposed,
 * which would otherwise fail them.
 */
using Jingqi.Protocol;
using Jingqi.WireClient;

namespace Jingqi.Server.Tests.Storage;

public sealed class StorageTests
{
    [Fact]
    public async Task Players_who_change_shared_state_at_once_take_turns()
    {
        await using var server = await LiveServer.StartAsync(Crowd);
        var totals = await Task.WhenAll(Enumerable.Range(0, 12).Select(async number =>
        {
            var link = await server.EnterAsync($"玩家{number}");
            List<User> answers = [];
            for (var round = 0; round < 10; round++)
            {
                answers.Add((await link.AskAsync("count")).As<User>());
            }

            Assert.Equal(10, answers[^1].sceneId);
            return answers.Select(answer => (int)answer.exp);
        }));
        // Twelve players with ten counts each must see every total from 1 to 120 once. A lost
        // update would show as a number that appears twice.
        Assert.Equal(Enumerable.Range(1, 120), totals.SelectMany(total => total).Order());
    }

    [Fact]
    public async Task A_failed_write_or_a_faulty_rule_is_refused_and_leaves_no_trace()
    {
        await using var server = await LiveServer.StartAsync(Ledger.Serve);
        var link = await server.EnterAsync("玄德");
        // Brings both counts to 1 and stores the shared total, so that the next count is an
        // update, which the trigger catches.
        await link.AskAsync("count");

        // The shared document is written after the player's, so this fails a command halfway.
        server.Sql("CREATE TRIGGER disk_full BEFORE UPDATE ON shared BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        Assert.Equal(Response.Refused, (await link.AskAsync("count")).code);
        Assert.Equal(Response.Refused, (await link.AskAsync("crash")).code);
        // One error for the failed write and one for the rule that threw.
        Assert.Equal(2, server.Errors.Count);
        server.Errors.Clear();
        server.Sql("DROP TRIGGER disk_full");

        Assert.Equal(1L, server.Sql("SELECT CAST(document AS TEXT) ->> 'SceneId' FROM players"));
        // Both counts go on from 1. Had the server kept the changes of the two refused commands in
        // memory, the scene id would be 4.
        Assert.True((await link.AskAsync("count")).As<User>() is { sceneId: 2, exp: 2 });
    }

    [Fact]
    public async Task One_players_failed_writes_do_not_fail_those_committed_with_them()
    {
        await using var server = await LiveServer.StartAsync(Crowd);
        var links = await Task.WhenAll(Enumerable.Range(0, 12).Select(number => server.EnterAsync($"玩家{number}")));
        // Only the first player's row fails. "tick" writes no shared state, so nothing else ties
        // the players' commands together.
        server.Sql("CREATE TRIGGER bad BEFORE UPDATE ON players WHEN old.nickname = '玩家0' BEGIN SELECT RAISE(FAIL, 'bad'); END");

        for (var x = 0; x < 20; x++)
        {
            var replies = await Task.WhenAll(links.Select(link => link.AskAsync("tick")));
            // WhenAll keeps the order of the links, whichever reply comes first, so the refusal
            // belongs at the front. The rounds are repeated because which writes meet in one
            // commit can vary with timing.
            Assert.Equal([Response.Refused, .. Enumerable.Repeat(Response.NoContent, 11)], replies.Select(reply => reply.code));
        }
        server.Errors.Clear();
    }

    [Fact]
    public async Task A_start_that_cannot_succeed_says_why_and_leaves_the_data_alone()
    {
        await using var running = await LiveServer.StartAsync();
        await using var stopped = await LiveServer.StartAsync();
        await stopped.StopAsync();
        // The folder is free but both ports are taken, so the failure can only come from the
        // ports. Below, GamePort = 0 leaves the REST port as the only conflict.
        var takenPorts = stopped.Options with { GamePort = running.Services.GamePort, RestPort = running.Services.RestPort };

        Assert.Equal(StartFailure.DataInUse, await FailureOf(running.Options));
        Assert.Equal(StartFailure.PortUnavailable, await FailureOf(takenPorts));
        Assert.Equal(StartFailure.PortUnavailable, await FailureOf(takenPorts with { GamePort = 0 }));
        // Disposed at the end of its block, as it uses the stopped server's folder, which the next
        // steps need free.
        await using (var elsewhere = await GameServices.StartAsync(takenPorts with { FallBackToFreePorts = true }))
        {
            Assert.NotEqual(takenPorts.GamePort, elsewhere.GamePort);
        }

        stopped.Sql("PRAGMA user_version = 999");
        Assert.Equal(StartFailure.DataUnusable, await FailureOf(stopped.Options));
        // Restored, so that the next failure is owed to the damage alone.
        stopped.Sql("PRAGMA user_version = 1");
        var damaged = File.ReadAllBytes(stopped.DatabaseFile);
        // Overwrites the second half only, so the file still begins as a database does.
        damaged.AsSpan(damaged.Length / 2).Fill(0x5A);
        File.WriteAllBytes(stopped.DatabaseFile, damaged);
        Assert.Equal(StartFailure.DataUnusable, await FailureOf(stopped.Options));
        Assert.Equal(damaged, File.ReadAllBytes(stopped.DatabaseFile));
    }

    /// <summary>More new players from one address than the server lets it make.</summary>
    private static ServerOptions Crowd(ServerOptions options) => Ledger.Serve(options) with { NewAccounts = 12 };

    /// <summary>
    /// The options carry the log of the server they came from. A failed start must therefore speak
    /// through its exception: an error in the log would fail that server's disposal.
    /// </summary>
    private static async Task<StartFailure> FailureOf(ServerOptions options) =>
        (await Assert.ThrowsAsync<ServerStartException>(() => GameServices.StartAsync(options))).Failure;
}
