using Jingqi.Server.Growth;

namespace Jingqi.Server.Story;

/// <summary>A map, and what can be had on it once.</summary>
public sealed record SceneDef(long Id, string Bundle, string Map, Chest[] Chests, Officer[] Officers);

/// <summary><paramref name="After"/> is the task that opens the way to it, or 0.</summary>
public sealed record Chest(long Id, Reward Reward, long After = 0);

/// <summary>A general who appears once the task <paramref name="After"/> is finished, and joins after a talk or a lost battle.</summary>
public sealed record Officer(long Id, int General, long After, string[] Dialogue, Encounter? Battle = null, string[]? AfterBattle = null);
