/*
 * Gives the expedition a controller singleton that adds no members.
 */
namespace Game.Controller;

public sealed class NorthernExpeditionCtrl : Singleton<NorthernExpeditionCtrl>;
