using Jingqi.Server.Rules;

namespace Jingqi.Harness;

// Short cuts to the state that a test of one window begins with.
public sealed partial class TestGame
{
    /// <summary>A game under the shipped rules in which every new role is also given whatever <paramref name="endow"/> gives.</summary>
    public static TestGame StartingWith(Action<Turn> endow) =>
        new(options => options with { Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, new Endowment(endow)]) });

    /// <summary>Opens a window without the button that leads to it, and waits for what it asks.</summary>
    public TestGame Open(WindowType window)
    {
        WindowMgr.Instance.OpenWindow(window);
        Settle();
        return this;
    }

    private sealed class Endowment(Action<Turn> endow) : IFeature
    {
        public int Order => int.MaxValue;

        public void Register(RuleBook rules) => rules.NewRole(endow);
    }
}
