namespace Jingqi.Server.Growth;

/// <summary>Prices in gold: of any equipment by its grade, as far as the list goes, and of goods by their id.</summary>
public sealed record MallTable(int[] EquipmentPrices, Dictionary<int, int> Goods);
