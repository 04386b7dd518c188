namespace Jingqi.Server.Tests.Link;

public sealed class WarningQuotaTests
{
    /// <summary>
    /// Events of one player: w a warning, l a link of his leaving, m the minute turning, and W a warning of another player. A
    /// minute holds four warnings and one count, which a leave tells; what is left out after that waits for the next minute.
    /// </summary>
    [Theory]
    [InlineData("wwww l", "w1 w2 w3 w4")]
    [InlineData("wwwww l", "w1 w2 w3 w4 count1")]
    [InlineData("wwwwwww l ww l m w", "w1 w2 w3 w4 count3 count2 w10")]
    [InlineData("wl wl wl wl wl wl wl wl m W", "w1 w2 w3 w4 count1 count3 W9")]
    [InlineData("wwwwwww W m W", "w1 w2 w3 w4 W8 count3 W9")]
    public void A_minute_holds_a_few_lines_of_one_player_counts_included(string events, string lines)
    {
        var clock = new HandClock();
        List<string> log = [];
        var quota = new WarningQuota(new ServerOptions { DataDir = "", Token = "", Clock = clock, Log = (_, line) => log.Add(line) });
        var warnings = 0;
        foreach (var happening in events.Replace(" ", ""))
        {
            switch (happening)
            {
                case 'w' or 'W':
                    quota.Warn(happening == 'w' ? "player 1" : "player 2", $"{happening}{++warnings}");
                    break;
                case 'l':
                    quota.Leave("player 1");
                    break;
                default:
                    clock.Now += TimeSpan.FromMinutes(1);
                    break;
            }
        }

        Assert.Equal(lines, string.Join(' ', log.Select(line => line.StartsWith("The player 1 is ignored ") ? $"count{line.Split(' ')[5]}" : line)));
    }
}
