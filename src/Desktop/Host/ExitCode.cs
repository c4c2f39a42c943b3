namespace Kelmoria.Desktop;

/// <summary>What the program tells whoever started it when it ends.</summary>
static class ExitCode
{
    public const int Done = 0;

    /// <summary>The program could not run here and now: no display, or the profile in use.</summary>
    public const int Refused = 1;

    /// <summary>An option was unknown or malformed.</summary>
    public const int BadOption = 2;
}
