/*
 * Declares an empty sealed class with no state or behaviour.
 */
namespace Kelmoria.Services;

public sealed class NamespaceMarker;
