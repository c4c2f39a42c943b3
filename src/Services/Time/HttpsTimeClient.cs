using System.Net.Http;

namespace Kelmoria.Services;

/// <summary>Gets "/Time" from the configured server over HTTPS, on a task, checking certificates only as told.</summary>
public sealed class HttpsTimeClient(ServiceSettings settings) : ITimeClient
{
    public const string Path = "/Time";

    static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(60);

    /// <summary>Far more than the answer needs, so that a broken server cannot fill the memory.</summary>
    const int LongestAnswer = 64 * 1024;

    public TimeRequest Ask(Func<byte[], bool> acceptCertificate)
    {
        var request = new TimeRequest();
        if (!Uri.TryCreate(settings.TimeServer, UriKind.Absolute, out var server) || server.Scheme != Uri.UriSchemeHttps)
            return request.Fail($"no https time server is set (\"{settings.TimeServer}\")");

        _ = Task.Run(() => Get(new Uri(server, Path), acceptCertificate, request));
        return request;
    }

    static async Task Get(Uri address, Func<byte[], bool> acceptCertificate, TimeRequest request)
    {
        var handler = new SocketsHttpHandler();
        handler.SslOptions.RemoteCertificateValidationCallback =
            (_, certificate, _, _) => certificate is not null && acceptCertificate(certificate.GetRawCertData());

        using var client = new HttpClient(handler) { Timeout = TimeOut, MaxResponseContentBufferSize = LongestAnswer };
        try
        {
            using var answer = await client.GetAsync(address).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
            {
                request.Fail($"the server answered {(int)answer.StatusCode}");
                return;
            }
            request.Succeed(await answer.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the request has to end, or the game would wait on it for good.
            request.Fail(exception.Message);
        }
    }
}
