using System.Collections.Concurrent;
using Jingqi.Protocol;
using Jingqi.Server;
using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;
using Jingqi.WireClient;
using Microsoft.Data.Sqlite;
using static Jingqi.Protocol.Commands;

namespace Jingqi.ServerDrills;

/// <summary>
/// Tries, over real links and on the real clock, to win back with a second sign-in what the first has left behind: a place walked
/// away from, a dialogue left open on another map, and a round held for a link that he has closed. Each must gain nothing.
/// </summary>
public static class ReturnDrill
{
    private const long City = 100, Outskirts = 101, Chest = 8001, Truant = 2011, Gate = 5001;

    /// <summary>Where the city's north gate fires, and from which chest 8001 is a walk of 3.7 s.</summary>
    private static readonly Point NorthGate = new(3, 0.75f);

    public static async Task<IReadOnlyCollection<string>> RunAsync()
    {
        ConcurrentQueue<string> faults = [];
        using var folder = TempFolder.OnDisk();
        var options = DrillRules.Options(folder.Path, faults.Enqueue) with
        {
            Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, new Arranged()]),
        };
        await using var services = await GameServices.StartAsync(options);
        using var rest = new RestClient(services.RestUrl);
        var drill = new Drill(services, rest, folder["jingqi.db"], faults);
        await Task.WhenAll(drill.ChestThenGateAsync(), drill.TalkAfterSignInAsync(), drill.ClosedDuringHoldAsync());
        return faults;
    }

    private sealed class Drill(GameServices services, RestClient rest, string database, ConcurrentQueue<string> faults)
    {
        /// <summary>Saved at the north gate, he opens the chest as soon as he could have walked to it, and at once takes the gate.</summary>
        public async Task ChestThenGateAsync()
        {
            var account = await rest.NewPlayerAsync(Arranged.AtTheGate);
            using (var first = await EnterAsync(account))
            {
                var walk = GameTables.Shipped.World.Maps[City].Chests[Chest].Walk(NorthGate) / GameTables.Shipped.World.Speed;
                await Task.Delay(TimeSpan.FromSeconds(walk) - Reach.Lag + TimeSpan.FromSeconds(0.2));
                Expect((await first.AskAsync(SAVE_SCENE_AWARD, new { sceneAwardId = Chest })).code == Response.Ok, "the chest was refused");
            }

            using var again = await EnterAsync(account);
            await again.AskAsync(UPDATE_SCENE_ID, new { sceneId = Outskirts });
            var user = (await again.AskAsync(GET_USER_BY_ID)).As<InitDataResp>().user!;
            var chest = GameTables.Shipped.World.Maps[City].Chests[Chest].At;
            Expect(user.sceneId == City, "signing in again took him back to the gate he had walked away from");
            Expect(user.mapPosx == Text(chest.X) && user.mapPosy == Text(chest.Y), $"he entered at {user.mapPosx}, {user.mapPosy}, not at the chest");
        }

        /// <summary>Beside the Truant with his task open, he is called to the drill ground, signs in again and ends the talk.</summary>
        public async Task TalkAfterSignInAsync()
        {
            var account = await rest.NewPlayerAsync(Arranged.ByTheTruant);
            using (var first = await EnterAsync(account))
            {
                await first.AskAsync(UPDATE_SCENE_ID, new { sceneId = GameTables.Shipped.Endless.Scene });
            }

            using var again = await EnterAsync(account);
            var ended = await again.AskAsync(DO_TASK, new { taskId = Truant, taskType = 1 });
            var open = (await again.AskAsync(FIND_TASK)).As<InitDataResp>().taskList!.Exists(task => task.taskId == Truant);
            Expect(ended.code == Response.NoContent && open, "a dialogue left open on the city ended after a sign-in");
        }

        /// <summary>He asks for his second round before it is due and closes the link; past its time he signs in again.</summary>
        public async Task ClosedDuringHoldAsync()
        {
            var account = await rest.NewPlayerAsync(Arranged.AtTheStage);
            var battle = new { levelId = Gate, battleType = (int)BattleType.Level };
            TimeSpan replay;
            using (var first = await EnterAsync(account))
            {
                (await first.AskAsync(GET_BATTLE_ROLE, battle)).As<BattleRole>();
                var round = (await first.AskAsync(GET_BATTLE_INFO, battle)).As<BattleInfoVo>();
                replay = Pace.Replay(round, GameTables.Shipped);
                await first.SendAsync(GameLink.Encode(first.Request(GET_BATTLE_INFO, battle)));
            }

            await Task.Delay(replay + TimeSpan.FromSeconds(0.5));
            using var again = await EnterAsync(account);
            Expect(RoundsPlayed(account.id) == 1, "the round held for a closed link was played");
        }

        private async Task<GameLink> EnterAsync(UserInfo account)
        {
            var link = await GameLink.ConnectAsync(services.GamePort, account, DrillRules.Token);
            (await link.AskAsync(FIRST_DATA)).As<InitDataResp>();
            return link;
        }

        private long RoundsPlayed(long id)
        {
            using var connection = new SqliteConnection($"Data Source={database};Pooling=false;Mode=ReadOnly");
            connection.Open();
            using var query = new SqliteCommand($"SELECT CAST(document AS TEXT) ->> '$.Battle.RoundsPlayed' FROM players WHERE id = {id}", connection);
            return query.ExecuteScalar() is long rounds ? rounds : -1;
        }

        private void Expect(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Enqueue(fault);
            }
        }

        private static string Text(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Puts each of the drill's roles where its case begins.</summary>
    private sealed class Arranged : IFeature
    {
        public const string AtTheGate = "守门人", ByTheTruant = "荷塘客", AtTheStage = "半途客";

        public int Order => int.MaxValue;

        public void Register(RuleBook rules) => rules.NewRole(turn =>
        {
            var (player, world) = (turn.Player, turn.Tables.World);
            switch (player.Nickname)
            {
                case AtTheGate:
                    SaveAt(turn, City, NorthGate);
                    break;
                case ByTheTruant:
                    player.Level = Math.Max(player.Level, turn.Tables.Activities[Activity.Endless].MinLevel);
                    player.TakenTasks.Add(Truant);
                    SaveAt(turn, City, world.Maps[City].Talks[Truant][0].At);
                    break;
                case AtTheStage:
                    var (scene, map) = world.Maps.First(map => map.Value.Fights.Any(fight => fight.Level == Gate));
                    SaveAt(turn, scene, map.Fights.First(fight => fight.Level == Gate).At.At);
                    break;
            }
        });

        private static void SaveAt(Turn turn, long scene, Point at)
        {
            var place = turn.Tables.Scenes[scene];
            (turn.Player.SceneId, turn.Player.Place) = (scene, new(place.Bundle, place.Map, at.X, at.Y));
        }
    }
}
