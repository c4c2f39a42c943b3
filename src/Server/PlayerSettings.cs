using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmoria.Server;

/// <summary>What a player's game needs to know to use this server: where it is, and which key to trust.</summary>
/// <param name="PublicKey">Upper-case hex of the DER of the server's RSA public key.</param>
public sealed record PlayerSettings(string Address, int UdpPort, int HttpsPort, string PublicKey)
{
    public const string FileName = "player-settings.json";

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>The game's time query asks here.</summary>
    [JsonIgnore]
    public string TimeServer => $"https://{AddressInUri}:{HttpsPort}";

    [JsonIgnore]
    string AddressInUri => Address.Contains(':', StringComparison.Ordinal) ? $"[{Address}]" : Address;

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>Null unless the text holds all four settings.</summary>
    public static PlayerSettings? FromJson(string text)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<PlayerSettings>(text, Json);
            return settings is { Address.Length: > 0, PublicKey.Length: > 0 } ? settings : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
