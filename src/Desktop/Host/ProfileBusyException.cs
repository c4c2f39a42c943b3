namespace Kelmoria.Desktop;

/// <summary>The profile cannot be played on now; its message is the one line that the user is shown.</summary>
sealed class ProfileBusyException(string message) : Exception(message);
