/*
 * Fills the identity part of the user record, brings a player into the game and saves where he
 * stands. Entering runs EnterGame, gathers the first data once, hands most of it to four preludes
 * and returns the remaining lists as the answer. A saved place must pass checks on its names, its
 * scene's map and its reach before it replaces the old one.
 */
using System.Globalization;
using Jingqi.Protocol;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.Server.Identity;

/// <summary>Who a player is and where he stands, and his entry into the game.</summary>
public sealed class IdentityRules : IFeature
{
    /// <summary>
    /// Limit given to Text for both the bundle and the map name.
    /// </summary>
    private const int LongestAssetName = 64;
    /// <summary>
    /// Bounds both coordinates, which are asked for between -10,000 and 10,000.
    /// </summary>
    private const float WorldExtent = 10_000;

    /// <summary>
    /// The smallest int, so no other feature can have a lower order.
    /// </summary>
    public int Order => int.MinValue;

    public void Register(RuleBook rules)
    {
        rules.User(Describe);
        rules.FirstData((turn, data) => data.user = turn.DescribeUser());
        rules.Query(Commands.FIRST_DATA, Enter);
        rules.View(Commands.GET_USER_BY_ID, turn => new InitDataResp { user = turn.DescribeUser() }, watch: Progress);
        rules.Command(Commands.UPDATE_POS, SavePlace);
    }

    private static void Describe(Turn turn, User user)
    {
        var player = turn.Player;
        user.id = player.Id;
        user.nickname = player.Nickname;
        user.headImg = player.HeroKey;
        user.roleBundle = $"role/{player.HeroKey}";
        user.roleAsset = $"avatar_{player.HeroKey}";
        user.sceneId = player.SceneId;
        user.mapAssetbundle = player.Place.Bundle;
        user.mapAsset = player.Place.Map;
        // A missing coordinate becomes an empty text. The invariant culture writes 12.5 with a
        // point on any server, not with a comma.
        user.mapPosx = player.Place.X?.ToString(CultureInfo.InvariantCulture) ?? "";
        user.mapPosy = player.Place.Y?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The client is the one that knows where the player stands, so a step is no reason to send the user record.</summary>
    private static object Progress(Turn turn)
    {
        var user = turn.DescribeUser();
        // A tuple compares by value, so unchanged figures give an equal result although the user
        // record is built anew each time.
        return (user.level, user.exp, user.levelExp, user.totalExp, user.recruitNum);
    }

    private static InitDataResp Enter(Turn turn)
    {
        // Must run before the data is gathered, so that whatever entering changes is already in
        // the lists below.
        turn.EnterGame();
        // Described once and then split, so the parts all show the same state. A field newly
        // filled by a FirstData handler must also be copied into one of the parts below, or it is
        // dropped here.
        var all = turn.DescribeFirstData();
        turn.Prelude(Commands.FIRST_DATA_PART1, new InitDataResp
        {
            skillList = all.skillList,
            intensifyDataList = all.intensifyDataList,
            baseGradeList = all.baseGradeList,
            wuhunBaseList = all.wuhunBaseList,
        });
        turn.Prelude(Commands.FIRST_DATA_PART2, new InitDataResp
        {
            positionList = all.positionList,
            baseFormationList = all.baseFormationList,
            mallEquipList = all.mallEquipList,
            mallWarList = all.mallWarList,
        });
        turn.Prelude(Commands.FIRST_USER_DATA_PART1, new InitDataResp
        {
            usrCoin = all.usrCoin,
            goodsList = all.goodsList,
            partList = all.partList,
            usrWar = all.usrWar,
            usrCfg = all.usrCfg,
            usrFormationList = all.usrFormationList,
            usrWarFormationList = all.usrWarFormationList,
        });
        turn.Prelude(Commands.FIRST_USER_DATA_PART2, new InitDataResp
        {
            recruitRoleList = all.recruitRoleList,
            taskList = all.taskList,
            user = all.user,
            dailyActivity = all.dailyActivity,
            instanceZonesActivity = all.instanceZonesActivity,
            finishedTaskIds = all.finishedTaskIds,
        });
        // The general and equipment lists travel in the answer itself, not in a prelude.
        return new InitDataResp { roleList = all.roleList, allRoleList = all.allRoleList, equipList = all.equipList };
    }

    private static object? SavePlace(Turn turn)
    {
        var args = turn.Args;
        var place = new Place(
            args.Text("assetBundle", LongestAssetName),
            args.Text("asset", LongestAssetName),
            args.Float("x", -WorldExtent, WorldExtent),
            args.Float("y", -WorldExtent, WorldExtent));
        // Checks the form of the names first, so the scene comparison and its message below only
        // deal with well-formed ones.
        Refusal.Unless(IsAssetName(place.Bundle) && IsAssetName(place.Map), Arguments.Malformed);

        // The map decides who hears his current channel and where he next enters, so it must be the one he is on.
        if (turn.Tables.Scenes.GetValueOrDefault(turn.Player.SceneId) is not { } scene || (place.Bundle, place.Map) != (scene.Bundle, scene.Map))
        {
            // Reached when the player's scene has no table row, or when either the bundle or the
            // map differs from that row.
            throw new OutOfReach($"{place.Bundle}/{place.Map} is not the map of scene {turn.Player.SceneId}");
        }
        if (place is { X: { } x, Y: { } y })
        {
            Reach.Demand(turn, new Spot(new(x, y), 0), $"the position {x}, {y}");
        }
        // Comes after the checks, which throw on failure, so a rejected step leaves the former
        // place as it was.
        turn.Player.Place = place;
        return null;
    }

    /// <summary>
    /// "map/city_1" passes, while a dot, a space or a non-ASCII letter fails. The length test is
    /// needed because All is true for an empty text.
    /// </summary>
    private static bool IsAssetName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '/' or '_');
}
