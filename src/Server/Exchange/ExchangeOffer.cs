namespace Jingqi.Server.Exchange;

/// <summary>One award of an exchange.</summary>
/// <param name="Item">The id of goods, or of a general for his fragments.</param>
/// <param name="Price">Points for one.</param>
public sealed record ExchangeOffer(int Id, int AwardType, int Item, int Price);
