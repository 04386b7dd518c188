using Jingqi.Server.Growth;
using Jingqi.Server.Story;

namespace Jingqi.Server.Activities;

/// <summary>
/// Where the endless battle is offered, and its waves. They come round again, <paramref name="LevelsPerLap"/> stronger each time;
/// the last wave of a lap adds <paramref name="LapReward"/>.
/// </summary>
public sealed record EndlessDrill(long Scene, string Npc, Encounter[] Waves, int LevelsPerLap, Reward Reward, Reward LapReward);
