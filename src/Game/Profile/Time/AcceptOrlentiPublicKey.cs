using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelmoria.Game;

/// <summary>Trusts a time server only when its certificate carries the key that this deployment pins.</summary>
/// <param name="publicKey">Upper-case hex of the DER of the server's RSA public key.</param>
public sealed class AcceptOrlentiPublicKey(string publicKey)
{
    public string PublicKey => publicKey;

    /// <summary>The handler of the deployment that the current world's services were set up for.</summary>
    public static AcceptOrlentiPublicKey FromSettings() => new(PlatformServices.Current.Settings.TimeServerKey);

    /// <summary>Runs on the request's thread, so it reads nothing of the world.</summary>
    public bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return PublicKey.Length > 0 && string.Equals(certificate.GetPublicKeyString(), PublicKey, StringComparison.Ordinal);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
