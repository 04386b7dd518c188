using Jingqi.Server.Growth;

namespace Jingqi.Server.Contests;

/// <summary>arena.json. Points are paid at once, so that the arena's panel shows them; the spoils' experience is for each level.</summary>
public sealed record ArenaTable(int WinPoints, int LossPoints, Reward Spoils);
