using Jingqi.Server.Activities;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Story;

/// <summary>
/// Where a player could have gone by the game's own ways. Each move granted is walked at the hero's speed from the earliest
/// moment at which he could have stood where the last one left him, and may end at most <see cref="Lag"/> ahead of the clock;
/// so however he splits a walk into reports, it takes as long as walking it. Distances are straight lines, never longer than a
/// walk, so the rule lets pass every honest move and still stops a player who asks for what lies beyond his map or his legs.
/// </summary>
public static class Reach
{
    /// <summary>
    /// Time that a request may spend longer on the wire than a request after it, during which the hero walked on. It is all the
    /// walk that he can be granted ahead of the clock.
    /// </summary>
    public static readonly TimeSpan Lag = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long after a win the client may begin the next battle of a chain, as the drill master's and the champions' are: after
    /// the last round's replay and the chain's countdown.
    /// </summary>
    public static readonly TimeSpan ChainPatience = TimeSpan.FromMinutes(1);

    private static WorldTable World(Turn turn) => turn.Tables.World;

    public static MapLayout Here(Turn turn) => World(turn).Maps[turn.Player.SceneId];

    /// <summary>The spots of the player's map where the dialogue of a task opens.</summary>
    public static Spot[] TalksOf(Turn turn, long taskId) => Here(turn).Talks.GetValueOrDefault(taskId) ?? [];

    /// <summary>The people of the player's map who hand out a task.</summary>
    public static Spot[] OffersOf(Turn turn, long taskId) => Here(turn).Offers.GetValueOrDefault(taskId) ?? [];

    /// <summary>The triggers of the player's map that begin this battle as the hero walks up to them.</summary>
    public static Spot[] FightsOf(Turn turn, BattleType type, long level)
    {
        var (fights, count) = (Here(turn).Fights, 0);
        foreach (var fight in fights)
        {
            count += fight.Type == type && fight.Level == level ? 1 : 0;
        }
        var (found, next) = (new Spot[count], 0);
        foreach (var fight in fights)
        {
            if (fight.Type == type && fight.Level == level)
            {
                found[next++] = fight.At;
            }
        }
        return found;
    }

    /// <summary>Ends the turn unless the player could have walked into the trigger by now, and takes him there.</summary>
    public static void Demand(Turn turn, Spot target, string what, string? notice = null) => Demand(turn, [target], what, notice);

    /// <summary>The same for any one of several triggers that do the same.</summary>
    public static void Demand(Turn turn, Spot[] targets, string what, string? notice = null)
    {
        var map = Here(turn);
        StandBeside(turn, Reached(turn, map, Stands(turn), targets, turn.Now) ?? throw Miss(turn, map, targets, what, notice));
    }

    /// <summary>
    /// The same for the trigger of a battle; or nothing for the next of a chain, which the client begins by itself after a win of
    /// the same battle, wherever a task or a window has taken him meanwhile.
    /// </summary>
    public static void DemandFight(Turn turn, BattleType type, long level, string what, string? notice = null)
    {
        if (turn.Player.Chain is not { } chain || (chain.Type, chain.Level) != (type, level) || turn.Now - chain.At > ChainPatience)
        {
            Demand(turn, FightsOf(turn, type, level), what, notice);
        }
    }

    /// <summary>Remembers a win of a battle that the client chains to the next.</summary>
    public static void Chain(Turn turn, BattleType type, long level) => turn.Player.Chain = new(type, level, turn.Now);

    /// <summary>
    /// The same for what the end of a task's dialogue asks, its talk's end or its battle, beside its NPC or one of these triggers.
    /// A dialogue stays open across a map change made from a window, so it may have opened on the map he last left, before he
    /// left: that counts once, for a task that was open then, and only until his next map change or sign-in.
    /// </summary>
    public static void DemandTalk(Turn turn, long taskId, Spot[] triggers, string what, string? notice = null)
    {
        var (map, targets) = (Here(turn), (Spot[])[.. TalksOf(turn, taskId), .. triggers]);
        if (Reached(turn, map, Stands(turn), targets, turn.Now) is { } beside)
        {
            StandBeside(turn, beside);
        }
        else if (turn.Player.LeftBehind is { } left && Array.IndexOf(left.OpenTalks ?? [], taskId) >= 0
            && World(turn).Maps.GetValueOrDefault(left.SceneId) is { } before
            && Reached(turn, before, left.Footing, before.Talks.GetValueOrDefault(taskId) ?? [], left.At) is not null)
        {
            // One dialogue is open at a time, and it ends here.
            turn.Player.LeftBehind = null;
        }
        else
        {
            throw Miss(turn, map, targets, what, notice);
        }
    }

    /// <summary>
    /// Takes him to a trigger that he has been granted, and saves it as the place where he next enters, as a map change saves its
    /// arrival: else an entry before his next report would put him back where he was before he walked to it. Its centre is ground
    /// on which the client can put him down.
    /// </summary>
    private static void StandBeside(Turn turn, Stand beside)
    {
        var player = turn.Player;
        player.Footing = [beside];
        if (turn.Tables.Scenes.GetValueOrDefault(player.SceneId) is { } scene)
        {
            player.Place = new(scene.Bundle, scene.Map, beside.At.X, beside.At.Y);
        }
    }

    /// <summary>Where he stands at the earliest after walking into any of the targets, if he could have by then.</summary>
    /// <remarks>Plain loops: a battle begins here, and queries over these small records would be compiled at the first one.</remarks>
    private static Stand? Reached(Turn turn, MapLayout map, Stand[] stands, Spot[] targets, DateTimeOffset until)
    {
        Stand? earliest = null;
        foreach (var target in targets)
        {
            foreach (var stand in stands)
            {
                var since = Arrival(turn, stand, Walk(map, stand, target), until);
                if (since <= until && (earliest is null || since < earliest.Value.Since))
                {
                    // A trigger fires anywhere within its reach, so that is where he stands.
                    earliest = new Stand(target.At, target.Reach, since);
                }
            }
        }
        return earliest;
    }

    private static OutOfReach Miss(Turn turn, MapLayout map, Spot[] targets, string what, string? notice)
    {
        var walk = targets.SelectMany(target => Stands(turn).Select(stand => Walk(map, stand, target))).DefaultIfEmpty(float.PositiveInfinity).Min();
        return new OutOfReach($"{what} is {walk:0.##} away on scene {turn.Player.SceneId}", notice);
    }

    /// <summary>Puts a new role where the client first puts him.</summary>
    public static void Begin(Turn turn) => turn.Player.Footing = [new(Here(turn).Markers[MapLayout.Start], 0, turn.Now - Lag)];

    /// <summary>
    /// Each entry loads the saved map and puts the hero down where he was saved, or at its start; a map that is gone falls back
    /// on the city's start. A map change and a granted trigger save where they put him, so the saved place is always one that he
    /// could be at, and never one that he has walked away from since.
    /// </summary>
    public static void Enter(Turn turn)
    {
        var (player, since) = (turn.Player, Idle(turn));

        // No dialogue window outlives a sign-in, so none opened on the map he left before it may end now.
        player.LeftBehind = null;
        var saved = turn.Tables.Scenes.Values.FirstOrDefault(scene => (scene.Bundle, scene.Map) == (player.Place.Bundle, player.Place.Map));
        player.SceneId = saved?.Id ?? World(turn).City;
        var start = Here(turn).Markers[MapLayout.Start];

        // The client puts him down at its start instead of a saved place that it will not take: off its ground, or where a battle
        // would begin at once, as it does where a link was cut in the middle of one.
        Point[] at = saved is not null && player.Place is { X: { } x, Y: { } y } ? [new(x, y), start] : [start];
        player.Footing = [.. at.Distinct().Select(point => new Stand(point, 0, since))];
    }

    /// <summary>
    /// Moves the player to another map, and puts him where the way he took puts the hero: a portal within his walk whose gate
    /// he has passed; his task list, which loads a task's map; the call to the drill ground; or the city. Ends the turn otherwise.
    /// </summary>
    public static void Go(Turn turn, SceneDef to)
    {
        var (player, world, stands) = (turn.Player, World(turn), Stands(turn));
        var (here, since) = (Here(turn), Idle(turn));
        var there = world.Maps.GetValueOrDefault(to.Id) ?? throw new OutOfReach($"scene {to.Id} has no map");
        var byPortal = from way in here.Ways
                       where way.To == to.Id && IsOpen(turn, way)
                       from stand in stands
                       select new Stand(way.Arrival, 0, Arrival(turn, stand, Walk(here, stand, way.At), turn.Now));
        var endless = turn.Tables.Activities.GetValueOrDefault(Activity.Endless);
        var markers = turn.OpenTasks().Where(task => task.Scene == to.Id).Select(task => task.Arrival)
            .Concat(to.Id == turn.Tables.Endless.Scene && player.Level >= (endless?.MinLevel ?? int.MaxValue) ? [MapLayout.Start] : [])
            .Concat(to.Id == world.City ? [MapLayout.Start] : []);

        var arrivals = byPortal.Concat(markers.Select(marker => new Stand(there.Markers[marker], 0, since)))
            .Where(stand => stand.Since <= turn.Now)
            .GroupBy(stand => stand.At, (_, same) => same.MinBy(stand => stand.Since)).ToArray();
        if (arrivals.Length == 0)
        {
            throw new OutOfReach($"scene {to.Id} is no way from where he stands on scene {player.SceneId}");
        }

        var talks = here.Talks;
        long[] openTalks = [.. turn.OpenTasks().Where(task => talks.ContainsKey(task.Id)).Select(task => task.Id)];
        player.LeftBehind = new(player.SceneId, stands, turn.Now, openTalks);
        player.SceneId = to.Id;
        player.Footing = arrivals;

        // Where he enters next, until he reports a place: the arrival he could have reached first.
        var saved = arrivals.MinBy(stand => stand.Since).At;
        player.Place = new(to.Bundle, to.Map, saved.X, saved.Y);
    }

    private static bool IsOpen(Turn turn, Way way) =>
        (way.Stage == 0 || turn.Player.WonStages.Contains(way.Stage))
        && (way.Tasks.Length == 0 || Array.Exists(way.Tasks, id => turn.OpenTask(id) is not null));

    /// <summary>Without a footing, as in a document older than the rule, he may stand anywhere on his map.</summary>
    private static Stand[] Stands(Turn turn) =>
        turn.Player.Footing is { Length: > 0 } footing ? footing : [new(default, float.PositiveInfinity, turn.Now - Lag)];

    /// <summary>The earliest moment at which he could have stood anywhere that he stands, for a way that takes no walk.</summary>
    private static DateTimeOffset Idle(Turn turn) => Arrival(turn, Stands(turn).MinBy(stand => stand.Since), 0, turn.Now);

    /// <summary>
    /// The earliest moment at which he could have walked that far from a stand, and never more than <see cref="Lag"/> before
    /// the moment asked about: later than that moment if he could not have.
    /// </summary>
    private static DateTimeOffset Arrival(Turn turn, Stand from, float walk, DateTimeOffset until)
    {
        var walked = from.Since + TimeSpan.FromSeconds(walk / World(turn).Speed);
        return walked > until - Lag ? walked : until - Lag;
    }

    /// <summary>The shortest walk from anywhere he may stand to the target, going through any chain of the map's jumps on the way.</summary>
    private static float Walk(MapLayout map, Stand from, Spot target)
    {
        float FirstLeg(Spot to) => MathF.Max(0, to.Walk(from.At) - from.Within);
        var jumps = map.Jumps;

        // Walked before arriving at each jump's landing; a few rounds settle it, as a map has few jumps.
        var landed = new float[jumps.Length];
        for (var i = 0; i < jumps.Length; i++)
        {
            landed[i] = FirstLeg(jumps[i].From);
        }
        for (var round = 0; round < jumps.Length; round++)
        {
            for (var i = 0; i < jumps.Length; i++)
            {
                for (var j = 0; j < jumps.Length; j++)
                {
                    landed[i] = MathF.Min(landed[i], landed[j] + jumps[i].From.Walk(jumps[j].To));
                }
            }
        }

        var shortest = FirstLeg(target);
        for (var i = 0; i < jumps.Length; i++)
        {
            shortest = MathF.Min(shortest, landed[i] + target.Walk(jumps[i].To));
        }
        return shortest;
    }
}
