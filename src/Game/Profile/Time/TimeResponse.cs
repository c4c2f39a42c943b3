using System.Text.Json.Serialization;

namespace Kelmoria.Game;

/// <summary>The time server's answer: its clock in whole Unix seconds.</summary>
public sealed record TimeResponse([property: JsonRequired] long timestamp);
