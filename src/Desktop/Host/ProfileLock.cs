namespace Kelmoria.Desktop;

/// <summary>Keeps a second copy of the game off a profile that one is playing on; the system lets go of it if the game dies.</summary>
sealed class ProfileLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream file;

    ProfileLock(FileStream file) => this.file = file;

    /// <summary>Takes the profile, making its folder if need be.</summary>
    /// <exception cref="ProfileBusyException">Another game holds it, or it cannot be written to.</exception>
    public static ProfileLock Take(string profile)
    {
        var path = Path.Combine(profile, FileName);
        try
        {
            Directory.CreateDirectory(profile);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new ProfileBusyException($"Another game is already running on the profile {profile}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ProfileBusyException($"The profile {profile} cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => file.Dispose();
}
