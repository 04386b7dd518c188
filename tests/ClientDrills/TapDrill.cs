using Game.Event;

namespace Jingqi.ClientDrills;

/// <summary>
/// Taps, drags, types and walks at random, with new roles and veterans in turn, and cuts the link now and then.
/// Nothing may be logged as an error, and from every screen there must be a way back into the world.
/// </summary>
public static class TapDrill
{
    private const int ActsBetweenCuts = 200, ActsBetweenWaysHome = 120, MostActsOutside = 12;

    public static Findings Run(int acts, int lives, int seed) => Findings.Of(findings =>
    {
        for (var life = 0; life < lives; life++)
        {
            using var ground = new Playground(findings, veteran: life % 2 == 1);
            Live(ground, findings, acts / lives, new Random(seed + life));
        }
    });

    private static void Live(Playground ground, Findings findings, int acts, Random random)
    {
        var monkey = new Monkey(ground, findings, random);
        EventCenter.AddListener(EventTypes.FirstData, () => findings.Count(Reach.Entry));
        EventCenter.AddListener(EventTypes.BuildBattle, () =>
        {
            if (PlayerData.Instance.battleInfo is { isEnd: 1 })
            {
                findings.Count(Reach.BattleDecided);
            }
        });

        for (int act = 0, outside = 0; act < acts; act++)
        {
            monkey.Act();
            outside = monkey.IsAtLogin ? outside + 1 : 0;
            if (random.Next(ActsBetweenCuts) == 0)
            {
                ground.CutLink();
            }
            else if (outside > MostActsOutside || random.Next(ActsBetweenWaysHome) == 0)
            {
                monkey.GoHome();
            }
        }
        monkey.ReturnToLogin();
        monkey.GoHome();
    }
}
