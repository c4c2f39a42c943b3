namespace Kelmoria.Desktop.Platform;

/// <summary>Says in one line why no window could be opened: no display, or no OpenGL 3.3.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
