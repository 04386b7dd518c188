namespace Jingqi.Server.Battles;

/// <summary>
/// One member of a troop, as tables write it: <c>{ "kind": "yt_soldier", "level": 3 }</c>.
/// The kind is the key of an enemy or of a general; a general fights as he would when newly recruited.
/// </summary>
public sealed record Foe(string Kind, int Level, string? Name = null);
