using System.Xml.Linq;
using Jingqi.Client.Tests.Net;

namespace Jingqi.Client.Tests.World;

/// <summary>The main screen on a link to a scripted peer, so that a test sets the player's state and sees every request.</summary>
public abstract class ScriptedWorld : ScriptedLink
{
    protected const string CityBundle = "level/level01";

    protected ScriptedWorld()
    {
        Game.RepliesCome = false;
        Player.user = new User { nickname = "阿青", roleBundle = "role/hero_girl", roleAsset = "avatar_hero_girl", headImg = "hero_girl" };
        (Player.UsrCfg, Player.UsrWar) = (new UsrCfg { formation = 1 }, new UsrWarResp { item1 = [new UsrWar()] });
        (Player.taskList, Player.finishedTaskIds) = ([], []);
        WindowMgr.Instance.CloseWindow(WindowType.LoginWindow);
        WindowMgr.Instance.OpenWindow(WindowType.MainWindow);
        Game.Run(1);
        Requests();
    }

    protected static MainCtrl Main => MainCtrl.Instance;

    /// <summary>Adds an object, in the baked form of a layout, to the map.</summary>
    protected static Transform Place(string node) =>
        TemplateReader.Read(XElement.Parse(node), _ => null).Clone(Main.levelObject!.Transform).Transform;

    /// <summary>Answers the requests sent since the last call, and lists them as "command value value".</summary>
    protected List<string> Requests()
    {
        // The link keeps its order, so a command that no feature sends marks the end.
        NetMgr.Instance.SearchForScene(0);
        var sent = new List<string>();
        for (string? command = null; command != Commands.SEARCH_FOR_SCENE;)
        {
            (command, var parameters) = NextRequest();
            sent.Add(string.Join(' ', parameters.Values.Skip(1).Prepend(command)));
            Exchange(Frames.Encode(new Response { code = Response.NoContent, command = command }));
        }
        Game.Step(2);
        return sent[..^1];
    }
}
