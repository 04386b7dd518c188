using System.Globalization;
using Jingqi.Protocol;

namespace Jingqi.Server.Contests;

/// <summary>One player's last arena battles, the newest first. They are shared state, since his challengers write to them too.</summary>
public sealed class ArenaReports
{
    private const int Kept = 20;

    public List<ArenaLog> Lines { get; set; } = [];

    public void Add(long playerId, Rival enemy, int enemyRank, bool won, DateTimeOffset when) => Lines =
    [
        new ArenaLog
        {
            id = (Lines.FirstOrDefault()?.id ?? 0) + 1,
            userId = playerId,
            enemyRankNum = enemyRank,
            enemyNickName = enemy.Name,
            enemyHeadImg = enemy.Head,
            enemyGrade = enemy.Grade,
            enemyLevelId = enemy.Level,
            isWin = won ? 1 : 0,
            curDate = when.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            createTime = when.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        },
        .. Lines.Take(Kept - 1),
    ];
}
