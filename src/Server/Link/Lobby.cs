using System.Net;

namespace Jingqi.Server.Link;

/// <summary>
/// Counts the links and holds back those that have not yet sent a genuine request: only a few of them for each address, and
/// none at the expense of a player. An honest client asks at once, so a link that waits is most likely one of a flood.
/// </summary>
internal sealed class Lobby(LinkLimits limits)
{
    private readonly Dictionary<IPAddress, int> waitingByAddress = [];
    private readonly LinkedList<Guest> waiting = [];
    private int links;

    /// <returns>The new link's place, or null when it must be refused.</returns>
    public Guest? Admit(IPAddress address)
    {
        Guest? displaced = null;
        Guest guest;
        lock (waiting)
        {
            if (waitingByAddress.GetValueOrDefault(address) >= limits.WaitingPerAddress)
            {
                return null;
            }

            if (links >= limits.Links)
            {
                // The one that has waited longest is the least likely to ask at all.
                if (waiting.First?.Value is not { } oldest)
                {
                    return null;
                }

                displaced = oldest;
                Remove(oldest);
            }

            guest = new Guest(this, address);
            guest.Place = waiting.AddLast(guest);
            waitingByAddress[address] = waitingByAddress.GetValueOrDefault(address) + 1;
            links++;
        }
        // Outside the lock, since the displaced link may well leave at once.
        displaced?.Displace();
        return guest;
    }

    private bool SignIn(Guest guest)
    {
        lock (waiting)
        {
            if (guest.State != State.Waiting)
            {
                return false;
            }

            StopWaiting(guest);
            guest.State = State.Player;
            return true;
        }
    }

    private void Leave(Guest guest)
    {
        lock (waiting)
        {
            Remove(guest);
        }
    }

    /// <summary>A displaced link is removed at once, though its socket may take a moment to close, and again when it does.</summary>
    private void Remove(Guest guest)
    {
        if (guest.State == State.Waiting)
        {
            StopWaiting(guest);
        }

        if (guest.State != State.Gone)
        {
            links--;
        }

        guest.State = State.Gone;
    }

    private void StopWaiting(Guest guest)
    {
        waiting.Remove(guest.Place!);
        guest.Place = null;
        if (--waitingByAddress[guest.Address] == 0)
        {
            waitingByAddress.Remove(guest.Address);
        }
    }

    internal enum State
    {
        Waiting,
        Player,
        Gone,
    }

    /// <summary>One link's place in the count.</summary>
    public sealed class Guest(Lobby lobby, IPAddress address)
    {
        private readonly CancellationTokenSource displacement = new();

        public IPAddress Address => address;

        /// <summary>Cancelled when the link gives way to a newer one on a full server.</summary>
        public CancellationToken Displaced => displacement.Token;

        internal LinkedListNode<Guest>? Place { get; set; }

        internal State State { get; set; }

        /// <summary>Counts the link as a player's from now on.</summary>
        /// <returns>False when it has already given way.</returns>
        public bool SignIn() => lobby.SignIn(this);

        /// <summary>Frees the link's place. It may be called more than once.</summary>
        public void Leave() => lobby.Leave(this);

        internal void Displace() => displacement.Cancel();
    }
}
