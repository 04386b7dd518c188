/*
 * Checks how the program starts: its settings, its exit codes, the lines it prints and its use of
 * the data folder. Most tests run the built game as a child process and wait for it to exit, while
 * those about settings create Settings directly. All of them share the temporary folder in data,
 * which is new for each test because xUnit creates the class anew for each.
 */
using Jingqi.Launcher;

namespace Jingqi.Client.Tests.Core;

/// <summary>The built program, started as a player starts it.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("", "No window can be opened")]
    [InlineData("--rest-port 70000", "--rest-port must be")]
    [InlineData("--server-url ftp://x", "--server-url must be")]
    [InlineData("--colour red", "no setting 'colour'")]
    [InlineData("--settings /nowhere.json", "cannot be read")]
    [InlineData("--data-dir /proc/jingqi", "cannot be written to")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, string advice)
    {
        // The first argument is the display, and null gives the game none, which alone is enough
        // for the case without arguments. In the last case --data-dir is given twice, and the
        // later one must win.
        using var game = ChildProcess.Game(null, ["--data-dir", data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        Assert.Equal(1, game.WaitForExit());
        // The advice must be the only line printed, so a stack trace or a second message fails the
        // test.
        Assert.Contains(advice, Assert.Single(game.Lines));
    }

    [Fact]
    public void A_display_that_does_not_answer_ends_the_game_instead_of_running_it_unseen()
    {
        using var game = ChildProcess.Game(":9999", "--data-dir", data.Path);
        Assert.Equal(1, game.WaitForExit());
        // Other lines may come first here, so only the last one is checked.
        Assert.Contains("No window can be opened", game.Lines.Last());
    }

    [Fact]
    public void A_start_keeps_the_log_of_the_run_before_and_no_older_one()
    {
        File.WriteAllText(data["game.log"], "上一局");
        var kept = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            using var game = ChildProcess.Game(":9999", "--data-dir", data.Path);
            Assert.Equal(1, game.WaitForExit());
            File.AppendAllText(data["game.log"], $"第{run}局");
            // Run 0 moves the text written above into the previous log. Run 1 then replaces that
            // with the log of run 0, which ends in the line appended here, so the oldest text is
            // gone.
            kept.Add(File.ReadAllText(data["game.previous.log"]));
        }
        Assert.Equal("上一局", kept[0]);
        Assert.EndsWith("第0局", kept[1]);
        Assert.DoesNotContain("上一局", kept[1]);
    }

    [Fact]
    public void A_rest_base_gets_its_closing_slash()
    {
        // The slash is added to both addresses. Values may follow an equals sign or, as with
        // --data-dir, stand as the next argument.
        var settings = new Settings(["--data-dir", data.Path, "--server-url=http://a/rest", "--advertise-url=https://b/rest"]);
        Assert.Equal(("http://a/rest/", "https://b/rest/"), (settings.ServerUrl, settings.Server.AdvertisedRestUrl));
    }

    [Fact]
    public void A_server_for_many_behind_one_address_can_loosen_its_limits_on_strangers()
    {
        var loose = new Settings(["--data-dir", data.Path, "--new-accounts=500", "--waiting-links", "64"]).Server;
        var tight = new Settings(["--data-dir", data.Path]).Server;
        // The last three values are the defaults: 10 new accounts, 16 waiting links for each
        // address and 10 seconds for the first request.
        Assert.Equal(
            (500, 64, 10, 16, TimeSpan.FromSeconds(10)),
            (loose.NewAccounts, loose.Limits.WaitingPerAddress, tight.NewAccounts, tight.Limits.WaitingPerAddress, tight.Limits.FirstRequest));
    }

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        File.WriteAllText(data["settings.json"], """{ "rest-port": 1, "game-port": 1, "listen": "0.0.0.0", "fullscreen": true }""");
        string[] variables = ["JINGQI_REST_PORT", "JINGQI_GAME_PORT"];
        // The game port is set in all three places and ends as 3, from the command line. The REST
        // port is 1 in the file and 2 here, so it ends as 2. The other two settings come from the
        // file alone.
        Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, "2"));
        var settings = new Settings(["--data-dir", data.Path, "--game-port=3"]);
        // Environment variables belong to the whole process. They are cleared before the
        // assertion, so that a failed one does not leave them to other tests.
        Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, null));

        Assert.Equal(
            ("0.0.0.0", true, 2, 3),
            (settings.Server.Listen.ToString(), settings.FullScreen, settings.Server.RestPort, settings.Client.GamePort));
    }

    [Fact]
    public void The_server_says_when_it_is_ready_and_a_second_one_leaves_its_data_alone()
    {
        // Port 0 lets the system pick a free port, so the two servers cannot collide there and
        // only the shared data folder can stop the second.
        string[] arguments = ["server", "--data-dir", data.Path, "--rest-port", "0", "--game-port", "0"];
        using var first = ChildProcess.Game(null, arguments);
        // The second server may start only now; earlier, it could get hold of the folder first.
        first.WaitForLine(line => line.Contains("ready"));

        using var second = ChildProcess.Game(null, arguments);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("--data-dir", Assert.Single(second.Lines));
    }

    [Fact]
    public void The_real_window_shows_the_consent_notice_and_quits_when_it_is_refused()
    {
        Vector2 refuse;
        // A game inside the test process supplies the reference picture and the position of the
        // button, and is gone before the real one starts.
        using (var twin = new TestGame())
        {
            twin.Screenshot("start-consent");
            refuse = twin.Find("RejectBtn").Position;
        }
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name, "--data-dir", data.Path);
        // Compares a rectangle of 800 by 560 around the centre, from -400 to 400 across and -280
        // to 280 down.
        game.Until(() => display.Shows("start-consent", new(-400, -280, 800, 560)));

        using var second = ChildProcess.Game(display.Name, "--data-dir", data.Path);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("in use by another game window", Assert.Single(second.Lines));
        // The second game must give up before it moves the log aside, as that log belongs to the
        // window still running.
        Assert.False(File.Exists(data["game.previous.log"]));

        display.Click(refuse);
        // Refusing the notice is a normal end with code 0, unlike the failed starts, which return
        // 1.
        Assert.Equal(0, game.WaitForExit());
    }
}
