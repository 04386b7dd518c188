/*
 * Checks what a table row refers to against the shipped tables and the gathered catalogue, and
 * reports references that lead nowhere. The named checks go through Defined, or from Battle
 * straight to Needs, which alone looks up the line and reports. Needs returns the row whatever the
 * outcome, so checks chain and one row can yield several problems.
 */
using System.Text.RegularExpressions;
using Jingqi.Engine;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>A row of a table, found again in its file by its first member, and the demands that can be made of what it names.</summary>
internal sealed class TableRow(Catalogue catalogue, string table, object? key = null)
{
    private static GameTables Tables => GameTables.Shipped;

    public TableRow Needs(bool holds, string problem)
    {
        if (!holds)
        {
            var file = Path.Combine(catalogue.ContentFolder, "tables", $"{table}.json");
            // The row is known by its first member's value, which must follow the brace on the
            // same line. The closing \b keeps key 12 from matching 123.
            var start = new Regex($$"""\{ *"\w+": *"?{{key}}\b""");
            var line = File.Exists(file) ? Array.FindIndex(File.ReadAllLines(file), start.IsMatch) : 0;
            catalogue.Report(new Origin(file, Math.Max(line, 0) + 1), problem);
        }
        return this;
    }

    public TableRow Defined(bool isDefined, string what) => Needs(isDefined, $"nothing defines {what}");

    public TableRow Sprite(string atlas, string? name) => Defined(catalogue.HasSprite(atlas, name), $"the sprite '{atlas}/{name}'");

    public TableRow Template(string? bundle, string? name) =>
        Defined(catalogue.Find<SceneObject>(bundle, name) is not null, $"'{name}' in the bundle {bundle}");

    public TableRow Sound(string folder, string? name) =>
        Defined(catalogue.Find<AudioClip>($"{folder}/{name}", name) is not null, $"the sound '{name}'");

    public TableRow Goods(params IEnumerable<int> ids) => All(ids, id => Tables.Goods.ContainsKey(id) || Tables.IsEquipment(id), "the goods");

    /// <summary>
    /// A hero's id fails here just as an unknown id does.
    /// </summary>
    public TableRow Generals(params IEnumerable<int> ids) =>
        All(ids, id => Tables.Generals.GetValueOrDefault(id) is { IsHero: false }, "the general");

    public TableRow Skills(params IEnumerable<int> ids) => All(ids, Tables.Skills.ContainsKey, "the skill");

    public TableRow Buffs(params IEnumerable<int> ids) => All(ids, Tables.Buffs.ContainsKey, "the buff");

    public TableRow Tasks(params IEnumerable<long> ids) => All(ids, Tables.Tasks.ContainsKey, "the task");

    public TableRow Reward(Reward reward) => Goods(reward.Goods.Keys).Generals(reward.Fragments.Keys);

    /// <summary>
    /// The problem text is built even when the check holds, hence its own null handling. A battle
    /// without a level is tried at level 1.
    /// </summary>
    public TableRow Battle(Encounter? battle) =>
        Needs(battle is null || Tables.Defines(battle.At(battle.Level ?? 1)),
            $"'{string.Join(", ", battle?.Foes ?? [])}' is not a troop of one to five known foes");

    /// <summary>Tables write 0 for "none".</summary>
    private TableRow All<T>(IEnumerable<T> ids, Func<T, bool> isDefined, string kind) where T : INumber<T> =>
        ids.Aggregate(this, (row, id) => row.Defined(T.IsZero(id) || isDefined(id), $"{kind} {id}"));
}
