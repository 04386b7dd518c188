/*
 * Pairs a threshold, which also identifies the chest when claimed, with its goods.
 */
namespace Jingqi.Server.Activities;

public sealed record VitalityChest(int Vitality, int Goods, int Count);
