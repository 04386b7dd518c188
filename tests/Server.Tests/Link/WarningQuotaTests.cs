using System.Text;

namespace Jingqi.Server.Tests.Link;

public sealed class WarningQuotaTests
{
    /// <summary>
    /// Events: w a warning of player 1 and r a report of his, a a warning of player 3 from the same address, W one of player 2
    /// from another, l a link of player 1 leaving, and m the minute turning. A minute holds four lines and one count of each
    /// share, which a leave tells; what is left out after that waits for the next minute. Counts show as "count" for player 1,
    /// "note" for his count of reports alone, which is no warning, and "address" for his address.
    /// </summary>
    [Theory]
    [InlineData("wwww l", "w1 w2 w3 w4")]
    [InlineData("wwwww l", "w1 w2 w3 w4 count1")]
    [InlineData("wwwwwww l ww l m w", "w1 w2 w3 w4 count3 count2 w10")]
    [InlineData("wl wl wl wl wl wl wl wl m W", "w1 w2 w3 w4 count1 count3 W9")]
    [InlineData("wwwwwww W m W", "w1 w2 w3 w4 W8 count3 W9")]
    [InlineData("wwww m wwww", "w1 w2 w3 w4 w5 w6 w7 w8")]
    [InlineData("ww aaa l", "w1 w2 a3 a4 address1")]
    [InlineData("ww aaaa WW w l", "w1 w2 a3 a4 W7 W8 address3")]
    [InlineData("rrrrr l", "r1 r2 r3 r4 note1")]
    [InlineData("rrrr rw l", "r1 r2 r3 r4 count2")]
    public void A_minute_holds_a_few_lines_of_one_player_or_address_counts_included(string events, string lines)
    {
        var clock = new HandClock();
        List<(Severity Severity, string Line)> log = [];
        var quota = new WarningQuota(new ServerOptions { DataDir = "", Token = "", Clock = clock, Log = (severity, line) => log.Add((severity, line)) });
        string[] first = ["player 1", "address 10.0.0.1"];
        var warnings = 0;
        foreach (var happening in events.Replace(" ", ""))
        {
            switch (happening)
            {
                case 'w' or 'r' or 'a' or 'W':
                    string[] whose = happening switch { 'w' or 'r' => first, 'a' => ["player 3", first[1]], _ => ["player 2", "address 10.0.0.2"] };
                    quota.Log(happening == 'r' ? Severity.Info : Severity.Warning, $"{happening}{++warnings}", whose);
                    break;
                case 'l':
                    quota.Leave(first);
                    break;
                default:
                    clock.Now += TimeSpan.FromMinutes(1);
                    break;
            }
        }

        Assert.Equal(lines, string.Join(' ', log.Select(entry => entry.Line.Split(' ') switch
        {
            ["The", "player", "1", "has", var count, ..] => $"{(entry.Severity == Severity.Info ? "note" : "count")}{count}",
            ["The", "address", "10.0.0.1", "has", var count, ..] => $"address{count}",
            _ => entry.Line,
        })));
    }

    [Theory]
    [InlineData("中", 213, true)]
    [InlineData("中", 2000, false)]
    [InlineData("😀", 160, true)]
    [InlineData("😀", 161, false)]
    [InlineData("a中😀", 300, false)]
    public void A_line_is_cut_to_its_bytes_between_two_characters(string unit, int repeats, bool whole)
    {
        var line = string.Concat(Enumerable.Repeat(unit, repeats));
        var bounded = WarningQuota.Bounded(line);

        Assert.InRange(Encoding.UTF8.GetByteCount(bounded), WarningQuota.LongestLine - 6, WarningQuota.LongestLine);
        Assert.Equal(whole, bounded == line);
        Assert.StartsWith(bounded.TrimEnd('…'), line);
        Assert.DoesNotContain(Rune.ReplacementChar, bounded.EnumerateRunes());
    }
}
