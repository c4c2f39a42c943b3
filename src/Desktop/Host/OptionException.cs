namespace Kelmoria.Desktop;

/// <summary>A setting that the program cannot start with; its message is the one line that the user is shown.</summary>
sealed class OptionException(string message) : Exception(message);
