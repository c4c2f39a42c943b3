/*
 * Declares one empty type in the multiplayer namespace, without any behaviour.
 */
namespace Kelmoria.Multiplayer;

public sealed class NamespaceMarker;
