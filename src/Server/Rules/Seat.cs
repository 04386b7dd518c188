namespace Jingqi.Server.Rules;

/// <summary>A player between his turns. Only one turn at a time may use a seat.</summary>
public sealed class Seat(byte[] stored, Random random)
{
    private Player? player;

    /// <summary>The committed document.</summary>
    public byte[] Stored { get; private set; } = stored;

    /// <summary>Where the player is, once he has had a turn. Other players' turns read this.</summary>
    public Listener? Listener { get; private set; }

    internal Random Random => random;

    /// <summary>A fingerprint of each view as the client last saw it.</summary>
    internal Guid[]? Seen { get; private set; }

    /// <summary>Hands the player's object to a turn. It returns only through <see cref="Accept"/>, which is how a failed turn is undone.</summary>
    internal Player Take()
    {
        var taken = player ?? Documents.Read<Player>(Stored);
        player = null;
        return taken;
    }

    /// <summary>Call when the outcome's writes have committed.</summary>
    public void Accept(Outcome outcome)
    {
        if (outcome.Player is null)
        {
            return;
        }

        player = outcome.Player;
        Stored = outcome.PlayerDocument ?? Stored;
        Seen = outcome.Seen;
        Listener = new(player.Id, player.Place.Map);
    }
}
