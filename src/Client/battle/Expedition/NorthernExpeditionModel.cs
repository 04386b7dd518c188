/*
 * Gives the expedition a model singleton that adds no members.
 */
namespace Game.Model;

public sealed class NorthernExpeditionModel : Singleton<NorthernExpeditionModel>;
