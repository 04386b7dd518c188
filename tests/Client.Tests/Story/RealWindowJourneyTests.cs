/*
 * Plays the opening of the game twice, first in process and then as a separate program on a
 * virtual display. Rehearse must run first: its Note fills places and takes the pictures that
 * Sees, Click and the helpers built on them look up by widget path. Insist repeats an action until
 * its goal is met, which bridges delays and lost clicks. Query reads the server's database, and
 * Stored turns the player's document into an object.
 */
using Jingqi.Server.Rules;
using Microsoft.Data.Sqlite;

namespace Jingqi.Client.Tests.Story;

/// <summary>
/// The built game in its window, under a real mouse and keyboard. A windowless twin goes the way first and leaves a picture of each
/// thing to press; the player then acts on what the display shows, and the server's database says what came of it.
/// </summary>
public sealed class RealWindowJourneyTests : IDisposable
{
    private const string Nickname = "常山赵子龙";
    private const long Enlisting = 1001, Muster = 1002, FirstBattle = 1003, VillageVisit = 1004;

    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();
    /// <summary>
    /// Maps each widget path to its rectangle in the twin's window. A path that was not noted in
    /// the rehearsal throws when it is looked up.
    /// </summary>
    private readonly Dictionary<string, Rect> places = [];
    private ChildProcess game = null!;

    /// <summary>
    /// Null as long as no player has been stored.
    /// </summary>
    private Player? Stored => Query<byte[]>("SELECT document FROM players") is { } document ? Documents.Read<Player>(document) : null;

    /// <summary>
    /// The test's own using has ended the game process by now, so neither its display nor its data
    /// folder is taken away while it runs.
    /// </summary>
    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_newcomer_consents_registers_names_his_hero_walks_by_keys_and_wins_a_battle()
    {
        Rehearse();
        display.AddKeys(Nickname);
        // Port 0 conventionally asks the system for any free port, which keeps parallel runs
        // apart. The local variable ends the process with the test, while the field lets the
        // helpers reach it.
        using var running = game = ChildProcess.Game(display.Name, "--data-dir", data.Path, "--rest-port", "0", "--game-port", "0");

        Press("AgreeBtn");
        Register();
        Press("ClickSelect", "ServerCell", "StartGame", "RoleBoyBtn");
        Await("NickName");
        Type("NickName", Nickname);
        Press("EnterGameBtn");

        Await("TaskCell");
        // The key stays down until the dialogue is seen, so the hero walks as far as he needs at
        // whatever speed the game runs.
        display.Send("keydown", "Right");
        Await("Dialogue/Text");
        display.Send("keyup", "Right");

        // A click on the task also turns a dialogue's page, and leads back to the foe after a defeat.
        // The server stores a win before the window has replayed it, so the journey goes one task further.
        foreach (var task in (long[])[Enlisting, Muster, FirstBattle, VillageVisit])
        {
            // Each attempt clicks the battle button if it can be seen and the task otherwise,
            // until the stored player has finished this task. Stored cannot be null here, since
            // the hero already has his name.
            Insist(() => Click(Sees("BattleBtn") ? "BattleBtn" : "TaskCell"), until: () => Stored!.FinishedTasks.Contains(task));
        }

        display.Screenshot("real-window");

        Assert.Equal((TestGame.Account, Nickname), (Query<string>("SELECT username FROM accounts"), Stored!.Nickname));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith($"{LogType.Error}:") || line.StartsWith($"{LogType.Exception}:"));
    }

    /// <summary>
    /// Saving and comparing share this name. The slashes are replaced because they would otherwise
    /// be read as folders: Dialogue/Text becomes twin/Dialogue-Text.
    /// </summary>
    private static string PictureOf(string widget) => $"twin/{widget.Replace('/', '-')}";

    private void Rehearse()
    {
        using var twin = new TestGame();
        // A widget has to be noted while it is on the screen, hence before the tap that leads away
        // from it.
        Note("AgreeBtn");
        twin.PassConsent().Settle();
        Note("RegisterText");
        twin.Tap("RegisterText");
        Note("UserName", "Password", "RegisterBtn");
        twin.Tap("RegisterPopup/LoginBtn");
        twin.Register();
        foreach (var button in (string[])["ClickSelect", "ServerCell", "StartGame"])
        {
            Note(button);
            twin.Tap(button);
            twin.Settle();
        }
        Note("RoleBoyBtn", "NickName", "EnterGameBtn");
        twin.Tap("RoleBoyBtn");
        twin.Type("NickName", Nickname);
        twin.Tap("EnterGameBtn");
        twin.AwaitMainScreen();
        Note("TaskCell");
        // The same walk to the right that the arrow key makes later, here to bring up the first
        // dialogue.
        twin.PushStick(Vector2.UnitX, 2);
        Note("Dialogue/Text");

        var player = new Traveller(twin);
        // The twin has to play on as far as the first battle, because BattleBtn cannot be pictured
        // before that.
        player.SeeThrough();
        player.Follow(Traveller.Listed("主线")!);
        twin.TapTask("主线");
        twin.FinishDialogue();
        twin.Until(() => twin.IsShown("BattleBtn") && !twin.IsShown("LoadingMgr/Mask"));
        Note("BattleBtn");

        void Note(params string[] widgets)
        {
            twin.Step();
            foreach (var widget in widgets)
            {
                var node = twin.Find(widget);
                // The corner is converted from the widget's own space to that of the window, where
                // the display looks and clicks.
                var corner = Vector2.Transform(node.Rect.Min, node.LocalToWorld);
                places[widget] = new Rect(corner, node.Size);
                twin.Screenshot(PictureOf(widget));
            }
        }
    }

    /// <summary>The server list is fetched behind the first form, and the busy indicator may swallow a click meanwhile.</summary>
    private void Register() => Insist(until: () => Sees("ClickSelect"), act: () =>
    {
        // One attempt does one stage: it fills in and sends the form if that is open, or else
        // opens it. Doing so again is harmless to the text, as Type replaces what a field holds.
        if (Sees("RegisterBtn"))
        {
            Type("UserName", TestGame.Account);
            Type("Password", TestGame.Password);
            Click("RegisterBtn");
        }
        else if (Sees("RegisterText"))
        {
            Click("RegisterText");
        }
    });

    private bool Sees(string widget) => display.Shows(PictureOf(widget), places[widget]);

    private void Await(string widget) => game.Until(() => Sees(widget), what: widget);

    /// <summary>
    /// Clicks without looking; callers that need the widget to be there wait for it first, as Press
    /// does.
    /// </summary>
    private void Click(string widget) => display.Click(places[widget].Center);

    private void Press(params string[] widgets)
    {
        foreach (var widget in widgets)
        {
            Await(widget);
            Click(widget);
        }
    }

    private void Type(string field, string text)
    {
        Click(field);
        // Selecting all first makes the new text replace the old one instead of being added to it.
        display.Send("key", "ctrl+a", "type", text);
    }

    /// <summary>
    /// The goal is tested before each attempt, so nothing more is clicked once it is reached. The
    /// compiler fills in the text of the until argument, such as () =&gt; Sees("ClickSelect"),
    /// which tells what was being waited for.
    /// </summary>
    private void Insist(Action act, Func<bool> until, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(until))] string what = "") =>
        game.Until(what: what, condition: () =>
        {
            if (until())
            {
                return true;
            }

            act();
            return false;
        });

    private T? Query<T>(string query)
    {
        // Opened read-only and anew for each query, since the server is using the same file.
        // Without pooling, no handle stays open on a folder that is to be deleted.
        using var database = new SqliteConnection($"Data Source={Path.Combine(data["server"], "jingqi.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var command = new SqliteCommand(query, database);
        // Gives the first column of the first row. No row, a database null or a value of another
        // type yields the default.
        return command.ExecuteScalar() is T value ? value : default;
    }
}
