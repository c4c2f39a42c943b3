using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelmoria.Server;

/// <summary>
/// The server's identity for HTTPS: a key made once and kept where only the server's user can read it, in a
/// self-signed certificate for the address that it serves. Players pin the key, so the certificate may be renewed freely.
/// </summary>
static class ServerCertificate
{
    public const string KeyFile = "server-key.pem";

    const int KeyBits = 2048;
    const int ValidYears = 10;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <exception cref="ServerStartException">The key file exists but cannot be read, or no key file can be written.</exception>
    public static X509Certificate2 For(IPAddress address, string dataFolder)
    {
        using var key = LoadOrMakeKey(Path.Combine(dataFolder, KeyFile));
        var request = new CertificateRequest($"CN={address}", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());

        var now = DateTimeOffset.UtcNow;
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(ValidYears));

        // Exported and read back, so that the private key is one that the TLS stack can use on every platform.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    /// <summary>The pinned form of a certificate's key: upper-case hex of the DER of its RSA public key.</summary>
    public static string PinOf(X509Certificate2 certificate) => certificate.GetPublicKeyString();

    static RSA LoadOrMakeKey(string path)
    {
        var key = RSA.Create();
        try
        {
            if (File.Exists(path))
            {
                key.ImportFromPem(File.ReadAllText(path));
                return key;
            }

            key.KeySize = KeyBits;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
            using var file = new StreamWriter(path, options);
            file.Write(key.ExportPkcs8PrivateKeyPem());
            return key;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            key.Dispose();
            throw new ServerStartException($"The key file {path} cannot be used: {exception.Message}", exception);
        }
    }
}
