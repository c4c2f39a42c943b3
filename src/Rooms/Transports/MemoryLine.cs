namespace Kelmoria.Rooms;

/// <summary>One client's way into a <see cref="MemoryNetwork"/>, which can be made slow, lossy or dead at any time.</summary>
public sealed class MemoryLine(MemoryNetwork network) : ITransport
{
    public LineQuality Quality { get; set; }

    /// <summary>
    /// While true nothing gets through and neither end is told. As on a real line, reliable messages are kept and
    /// follow once it is mended.
    /// </summary>
    public bool IsCut { get; set; }

    /// <summary>How often the client has tried to connect.</summary>
    public int Attempts { get; private set; }

    internal MemoryNetwork Network => network;

    internal bool Carries => !IsCut && network.IsUp;

    public IConnection Connect()
    {
        Attempts++;
        return new MemoryConnection(this);
    }
}
