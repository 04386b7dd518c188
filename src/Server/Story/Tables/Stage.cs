using Jingqi.Server.Battles;
using Jingqi.Server.Growth;

namespace Jingqi.Server.Story;

/// <summary>A battle that a map offers any number of times. The client calls it a level.</summary>
public sealed record Stage(long Id, BattleType Type, Encounter Battle, Reward First, Reward Repeat, long After = 0, int MinLevel = 1);
