namespace Jingqi.Server;

public enum StartFailure
{
    /// <summary>A port is taken, or the address is not this machine's.</summary>
    PortUnavailable,

    /// <summary>Another server is running on the same data folder.</summary>
    DataInUse,

    /// <summary>The database is damaged, comes from a newer version, or cannot be opened.</summary>
    DataUnusable,
}

/// <summary>The services could not start. The message is written for whoever started them.</summary>
public sealed class ServerStartException(StartFailure failure, string message, Exception? cause = null) : Exception(message, cause)
{
    public StartFailure Failure => failure;
}
