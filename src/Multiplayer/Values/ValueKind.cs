namespace Kelmoria.Multiplayer;

/// <summary>The byte that goes before each value on the wire. Values are little-endian and do not nest.</summary>
enum ValueKind : byte { Bool, Int, Float, Double, String, Bytes, Vector, Quaternion, Player }
