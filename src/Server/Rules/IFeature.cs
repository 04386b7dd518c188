namespace Jingqi.Server.Rules;

/// <summary>A part of the game's rules. Every implementation in this assembly is found and registered at start-up.</summary>
public interface IFeature
{
    /// <summary>Features register, and so set up a new role, from the lowest order to the highest.</summary>
    int Order => 0;

    void Register(RuleBook rules);
}
