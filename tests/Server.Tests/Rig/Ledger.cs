using Jingqi.Protocol;
using Jingqi.Server.Identity;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests;

/// <summary>
/// Rules for testing the core: "count" adds one to the player's scene id and to a shared total, and answers with both;
/// "tick" adds one to the scene id alone, and answers with nothing.
/// </summary>
public sealed class Ledger : IFeature
{
    public static ServerOptions Serve(ServerOptions options) => options with { Rules = RuleBook.Of(new IdentityRules(), new Ledger()) };

    public void Register(RuleBook rules)
    {
        rules.NewRole(turn => turn.Player.SceneId = 0);
        rules.Command("count", turn => new User { sceneId = ++turn.Player.SceneId, exp = ++turn.Shared<Total>().Count });
        rules.Command("tick", turn =>
        {
            ++turn.Player.SceneId;
            return null;
        });
        rules.Command("crash", turn => throw new InvalidOperationException($"{++turn.Player.SceneId}"));
        rules.Command("shout", turn =>
        {
            turn.TellAll("heard", new User { nickname = turn.Args.Text("text") });
            return null;
        });
    }

    private sealed class Total
    {
        public long Count { get; set; }
    }
}
