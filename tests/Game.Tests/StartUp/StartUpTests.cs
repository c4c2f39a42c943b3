/*
 * Follows the start from splash to consent to menu by letting game time pass, then reads the
 * scene, the saved values and the recorded entries. Many waits end just before or just after a
 * change, so a different splash or prompt delay shifts them. Tests of a later start use Restart,
 * which keeps what the earlier run saved and recorded.
 */
namespace Kelmoria.Game.Tests.StartUp;

public sealed class StartUpTests
{
    const string Prompt = ConsentPrompt.Heading;

    [Fact]
    public void On_the_first_run_the_player_accepts_the_privacy_policy_and_reaches_the_menu()
    {
        using var player = Player.Start();

        // Together with the 0.2 s below this brackets the change of scene: still the splash at 3.9
        // s, the consent scene at 4.1 s.
        player.Wait(3.9f);
        Assert.Equal("Splash", player.Scene);
        player.Sees(SplashScreenView.StudioLine);
        player.Wait(0.2f);
        Assert.Equal("PrivacyPolicy", player.Scene);
        // The scene comes up before its prompt, which is absent at 4.1 s and has to be there at
        // 5.1 s.
        player.DoesNotSee(Prompt);
        player.Wait(1f).Sees(Prompt);
        Assert.True(player.Logged("Splash screen wait time finished!") && player.Logged("Showing privacy policy"));

        player.Tap("Accept").Wait(0.1f);

        Assert.Equal("Menu", player.Scene);
        Assert.Contains("MAINMENU:BUTTON:POSITIVE", player.Sounds);
        Assert.Contains("PRIVACYPOLICY:LOADING", player.Sounds);
        var consent = player.Records.Entries(LocalConsentLedger.Journal).ToArray();
        // One tap records two consents, and the comparison fixes their order as well.
        Assert.Equal(["privacy", "gdpr"], consent.Select(entry => entry.Name));
        Assert.All(consent, entry => Assert.Equal("true", entry.Values["consent"]?.ToString()));
        var accepted = Assert.Single(player.Analytics, entry => entry.Name == "first_privacy_policy");
        Assert.Equal("1", accepted.Values["firstLaunch"].ToString());
        Assert.Equal(1, player.Prefs.Int(PrivacyPolicy.PrivacyPolicyKey));
    }

    [Fact]
    public void Once_accepted_the_prompt_stays_away_and_the_menu_follows_a_second_after_the_splash()
    {
        using var player = Player.Start();
        player.Wait(5.1f).Tap("Accept").Wait(1f);

        player.Restart();
        player.Wait(4.1f);
        Assert.Equal("PrivacyPolicy", player.Scene);
        // Checks at 4.9 s that the prompt has stayed away and at 5.2 s that the menu is there.
        player.Wait(0.8f).DoesNotSee(Prompt);
        player.Wait(0.3f);

        Assert.Equal("Menu", player.Scene);
        player.DoesNotSee(Prompt);
        // The journal spans both runs, so two entries are those of the first run alone: the second
        // start may not record consent again.
        Assert.Equal(2, player.Records.Entries(LocalConsentLedger.Journal).Count());
        Assert.Single(player.Analytics, entry => entry.Name == "first_privacy_policy");
        Assert.Equal(0, player.Prefs.Int(SavedKeys.FirstLaunch));
        // Unlike the consent, the activation is recorded at each start, hence two after two runs.
        Assert.Equal(2, player.Records.Entries(LocalSocialClient.Journal).Count(entry => entry.Name == "activation"));
    }

    [Fact]
    public void Until_it_is_accepted_the_prompt_comes_back_at_every_start()
    {
        using var player = Player.Start();
        player.Wait(5.1f).Sees(Prompt);

        player.Restart().Wait(5.1f);

        player.Sees(Prompt);
        Assert.Equal("PrivacyPolicy", player.Scene);
        // The key stays at 0 until the prompt is accepted, and that brings it back.
        Assert.Equal(0, player.Prefs.Int(PrivacyPolicy.PrivacyPolicyKey));
    }

    [Fact]
    public void Review_opens_the_privacy_page_and_leaves_the_prompt_up()
    {
        using var player = Player.Start();

        player.Wait(5.1f).Tap("Review").Wait(0.5f);

        // Exactly one page may open. Only its path is compared, not the host.
        Assert.Equal("/kemvo_privacy_policy/", Assert.Single(player.Desktop.OpenedPages).AbsolutePath);
        Assert.Contains("MAINMENU:BUTTON:NEUTRAL", player.Sounds);
        player.Sees(Prompt);
        Assert.Equal("PrivacyPolicy", player.Scene);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_saved_name_marks_the_name_as_given_at_the_splash(bool named, int given)
    {
        using var player = Player.Start(save =>
        {
            // Without a name the key is left unwritten, rather than written as an empty text.
            if (named) save.String(SavedKeys.MyName, "Mira");
        });

        player.Wait(0.1f);

        Assert.Equal("Splash", player.Scene);
        Assert.Equal(given, player.Prefs.Int(SavedKeys.NameGiven));
        // The tutorial flag follows the name: both are 1 with a saved name and 0 without.
        Assert.Equal(given, player.Prefs.Int("TutorialComplete"));
    }

    [Fact]
    public void The_consent_scene_plays_offline_and_forgets_a_battle_left_halfway()
    {
        // Starts from a save with a battle still marked, which the consent scene has to set back
        // to 0.
        using var player = Player.Start(save => save.Int(SavedKeys.Battle, 2));

        player.Wait(4.1f);

        Assert.Equal("PrivacyPolicy", player.Scene);
        Assert.True(player.Run(() => Net.OfflineMode));
        Assert.Equal(0, player.Prefs.Int(SavedKeys.Battle));
    }
}
