namespace Kelmoria.Engine;

/// <summary>What a host with a window provides so that the game can photograph itself.</summary>
public interface IScreenReader
{
    /// <summary>Copies the frame that was just drawn as red, green and blue bytes, bottom row first.</summary>
    void Read(Span<byte> pixels, int width, int height);
}
