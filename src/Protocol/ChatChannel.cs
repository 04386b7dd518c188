namespace Jingqi.Protocol;

/// <summary>The values of <see cref="Chat.chatChannel"/>.</summary>
public enum ChatChannel
{
    Current = 1,
    System = 2,
    World = 3,
    Team = 4,
    Guild = 5,
    Private = 6,
    Email = 7,
}
