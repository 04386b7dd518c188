/*
 * Gives the rules the list of exchange offers, loaded at the first read and kept in the property's
 * backing field for later ones.
 */
using Jingqi.Server.Exchange;

namespace Jingqi.Server.Rules;

public sealed partial class GameTables
{
    public IReadOnlyList<ExchangeOffer> ExchangeOffers => field ??= Load<List<ExchangeOffer>>("exchange");
}
