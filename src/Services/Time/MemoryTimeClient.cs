namespace Kelmoria.Services;

/// <summary>A time server in memory: it answers at once with what it is given, or fails when that is null.</summary>
public sealed class MemoryTimeClient(Func<string?> answer) : ITimeClient
{
    public int Requests { get; private set; }

    public TimeRequest Ask(Func<byte[], bool> acceptCertificate)
    {
        Requests++;
        return answer() is { } text ? TimeRequest.Answered(text) : TimeRequest.Failed("the server in memory gave no answer");
    }
}
