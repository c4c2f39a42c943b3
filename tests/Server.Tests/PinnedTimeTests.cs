/*
 * Checks over real HTTPS that the game takes the time from a server whose public key matches the
 * pinned one, and refuses it otherwise. Each test builds a menu through MenuAsking, whose Watched
 * wrapper notes the requests the game makes, so a test can tell when they are over and whether
 * they failed.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Kelmoria.Server.Tests;

public sealed class PinnedTimeTests(LocalServer server) : IClassFixture<LocalServer>
{
    [Fact]
    public void A_player_who_pins_the_servers_key_gets_its_time()
    {
        var (menu, asked) = MenuAsking(server.Running.PublicKey);
        using var _ = menu;

        RealTime.WaitFor(() => menu.Time._responseGet, "the server's time", menu.Step);

        // The time could also arrive after a failed try, so this asks that no request made so far
        // ended in an error.
        Assert.All(asked, request => Assert.Null(request.Error));
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        Assert.InRange(menu.Time._stamp, now - 60, now + 60);
    }

    [Fact]
    public void A_player_who_pins_another_key_refuses_the_server_and_keeps_no_time()
    {
        using var other = RSA.Create(2048);
        // GetPublicKeyString gives hex like the server's own key, so the pin is well formed and
        // differs just in its value.
        string otherKey = new CertificateRequest("CN=127.0.0.1", other, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow, DateTimeOffset.UtcNow.AddDays(1)).GetPublicKeyString();
        var (menu, asked) = MenuAsking(otherKey);
        using var _ = menu;

        RealTime.WaitFor(() => asked.All(request => request.IsDone), "the refusal", menu.Step);
        // One more frame lets the time manager see the finished requests before its fields are
        // read.
        menu.Step();

        Assert.All(asked, request => Assert.NotNull(request.Error));
        Assert.Equal(new Menu.TimeValues(false, 0, 0, 0, 0, "Noneday"), menu.Snapshot());
    }

    [Fact]
    public void The_pinned_key_is_the_servers_rsa_key_in_upper_case_hex()
    {
        // 270 bytes of DER make 540 hex digits: 18 of headers, 512 for the 2048-bit modulus and 10
        // for the exponent 65537.
        Assert.Equal(540, server.Running.PublicKey.Length);
        Assert.Matches("^3082010A0282010100[0-9A-F]{512}0203010001$", server.Running.PublicKey);
    }

    (Menu Menu, List<TimeRequest> Asked) MenuAsking(string key)
    {
        var settings = new ServiceSettings { TimeServer = server.Running.Players.TimeServer, TimeServerKey = key };
        var asked = new List<TimeRequest>();
        var https = new HttpsTimeClient(settings);
        var menu = Menu.Asking(new Watched(https, asked), settings);
        return (menu, asked);
    }

    /// <summary>Lets a test see the requests that the game made, to know when they are over.</summary>
    sealed class Watched(ITimeClient inner, List<TimeRequest> asked) : ITimeClient
    {
        public TimeRequest Ask(Func<byte[], bool> acceptCertificate)
        {
            var request = inner.Ask(acceptCertificate);
            asked.Add(request);
            return request;
        }
    }
}
