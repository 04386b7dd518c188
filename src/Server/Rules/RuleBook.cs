using Jingqi.Protocol;

namespace Jingqi.Server.Rules;

/// <summary>Answers one command with its reply record, or with null when there is nothing to say (code 204).</summary>
public delegate object? Rule(Turn turn);

/// <summary>Where features register their commands and their share of the common ones.</summary>
public sealed partial class RuleBook
{
    private readonly Dictionary<string, Entry> entries = [];

    public static IEnumerable<IFeature> ShippedFeatures => typeof(RuleBook).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IFeature)) && !type.IsAbstract)
        .Select(type => (IFeature)Activator.CreateInstance(type)!);

    public static RuleBook Shipped => field ??= Of(ShippedFeatures);

    public IReadOnlyCollection<string> CommandNames => entries.Keys;

    internal List<WatchedView> Views { get; } = [];

    internal Action<Turn>? SetUpRole { get; private set; }

    internal Action<Turn>? CatchUp { get; private set; }

    internal Action<Turn>? Entering { get; private set; }

    internal Action<Turn, InitDataResp>? FillFirstData { get; private set; }

    internal Action<Turn, User>? FillUser { get; private set; }

    internal List<Func<GameTables, IEnumerable<string>>> ReservedNames { get; } = [];

    public static RuleBook Of(params IEnumerable<IFeature> features)
    {
        var rules = new RuleBook();
        foreach (var feature in features.OrderBy(f => f.Order).ThenBy(f => f.GetType().FullName, StringComparer.Ordinal))
        {
            feature.Register(rules);
        }

        return rules;
    }

    /// <summary>
    /// A player's action. Its reply is followed by every view that changed, except those named in <paramref name="carries"/>,
    /// which the client updates from the reply's record, if there is one.
    /// </summary>
    public void Command(string name, Rule rule, params string[] carries) => entries.Add(name, new(rule, name, IsQuery: false, carries));

    /// <summary>A question. Nothing is pushed after its reply.</summary>
    public void Query(string name, Rule rule, string? answeredAs = null) => entries.Add(name, new(rule, answeredAs ?? name, IsQuery: true, []));

    /// <summary>
    /// A query whose answer the client keeps, and which is therefore pushed when a command changes it. It takes no parameters.
    /// <paramref name="watch"/> gives the value whose change counts, where that is narrower or cheaper than the answer.
    /// </summary>
    public void View(string name, Rule show, Func<Turn, object?>? watch = null)
    {
        Query(name, show);
        Views.Add(new(name, watch ?? show.Invoke));
    }

    /// <summary>Runs once, when a role is created.</summary>
    public void NewRole(Action<Turn> setUp) => SetUpRole += setUp;

    /// <summary>Runs ahead of every rule, for what time alone changes, such as the daily counts.</summary>
    public void BeforeEach(Action<Turn> catchUp) => CatchUp += catchUp;

    /// <summary>Runs at each entry into the game, ahead of the first data: for what the client sets anew at each.</summary>
    public void OnEntry(Action<Turn> enter) => Entering += enter;

    /// <summary>Fills the feature's members of the first data, which is then dealt out into its five frames.</summary>
    public void FirstData(Action<Turn, InitDataResp> fill) => FillFirstData += fill;

    /// <summary>Fills the feature's members of <see cref="Turn.DescribeUser"/>.</summary>
    public void User(Action<Turn, User> fill) => FillUser += fill;

    /// <summary>Names that no player may take.</summary>
    public void Reserve(Func<GameTables, IEnumerable<string>> names) => ReservedNames.Add(names);

    internal Entry? Find(string command) => entries.GetValueOrDefault(command);

    internal sealed record Entry(Rule Rule, string AnsweredAs, bool IsQuery, string[] Carries);

    internal sealed record WatchedView(string Name, Func<Turn, object?> Watch);
}
