namespace Jingqi.Server.Rules;

/// <summary>The committed documents, as the rules see them. Null means that there is none.</summary>
public interface IStoredState
{
    byte[]? ReadPlayer(long id);

    byte[]? ReadShared(string key);
}
