/*
 * Checks that a profile has one holder at a time: Take returns a lock that lasts until it is
 * disposed, and throws ProfileBusyException when it cannot have the folder.
 */
namespace Kelmoria.Desktop.Tests;

public sealed class ProfileLockTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_second_game_on_the_same_profile_is_refused_until_the_first_one_ends()
    {
        var profile = folder["new profile"];

        using (ProfileLock.Take(profile))
        {
            var refusal = Assert.Throws<ProfileBusyException>(() => ProfileLock.Take(profile));
            Assert.Equal($"Another game is already running on the profile {profile}.", refusal.Message);
            // Another folder can be taken meanwhile, so the lock belongs to the profile and not to
            // the whole machine.
            using (ProfileLock.Take(folder["other profile"])) { }
        }

        // Fails if disposing left the profile locked.
        using (ProfileLock.Take(profile)) { }
    }

    [Fact]
    public void A_profile_that_is_no_folder_is_refused_in_one_line()
    {
        File.WriteAllText(folder["taken"], "not a folder");

        var refusal = Assert.Throws<ProfileBusyException>(() => ProfileLock.Take(folder["taken"]));

        Assert.StartsWith($"The profile {folder["taken"]} cannot be used:", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
