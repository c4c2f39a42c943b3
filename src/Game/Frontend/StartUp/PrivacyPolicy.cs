/*
 * Gates the way to the menu behind a saved consent flag. OnCreate hides the popups, resets the
 * saved battle and starts ShowWhenDue, which after a short delay either goes straight to the menu
 * or shows the prompt. Accepting records the consent, saves the flag and leaves through
 * CloseLoadingScreen, the same exit a returning player takes.
 */
namespace Kelmoria.Game;

/// <summary>Asks once for consent to the privacy policy, passes it on to the ads service, and opens the menu.</summary>
public sealed class PrivacyPolicy : Component
{
    public const string PrivacyPolicyKey = "PrivacyPolicy";
    public const string MenuScene = "Menu";
    const float PromptDelay = 1f;

    public required Animator _loadingScreenAnimator;
    public required Entity _PrivacyPolicyPopup;
    public required Entity _ConnectionFailedPopup;
    public required Entity _ConnectionFailedPopupPrivacyPolicy;
    public bool timeout;
    public bool isTutorial;

    /// <summary>
    /// Only a stored 1 counts as consent; the 0 written in OnCreate marks a player who has not
    /// accepted yet.
    /// </summary>
    static bool Accepted => Prefs.GetInt(PrivacyPolicyKey) == 1;

    public void AcceptPrivacyPolicy()
    {
        Play("MAINMENU:BUTTON:POSITIVE");
        var consent = PlatformServices.Current.Consent;
        // Consent is recorded under both names here, and only on acceptance; a returning player's
        // path does not record it again.
        consent.Record("privacy", "consent", "true");
        consent.Record("gdpr", "consent", "true");
        Prefs.SetInt(PrivacyPolicyKey, 1);
        AnalyticsManager.instance?.LogPrivacyPolicyAccepted(Clock.Now, Prefs.GetInt(SavedKeys.FirstLaunch));
        if (timeout) _ConnectionFailedPopup.Active = true;
        CloseLoadingScreen();
    }

    public void ReviewPrivacyPolicy()
    {
        Play("MAINMENU:BUTTON:NEUTRAL");
        PlatformServices.Current.Browser.OpenPrivacyPolicy();
    }

    public void CloseLoadingScreen()
    {
        Play("PRIVACYPOLICY:LOADING");
        _PrivacyPolicyPopup.Active = false;
        Scenes.Load(MenuScene);
    }

    protected override void OnCreate()
    {
        Net.OfflineMode = true;
        timeout = false;
        _PrivacyPolicyPopup.Active = false;
        _ConnectionFailedPopup.Active = false;
        _ConnectionFailedPopupPrivacyPolicy.Active = false;
        Prefs.SetInt(SavedKeys.Battle, 0);
        Start(ShowWhenDue());
        // Written only when the key is missing, so an earlier acceptance survives each start.
        if (!Prefs.Has(PrivacyPolicyKey)) Prefs.SetInt(PrivacyPolicyKey, 0);
    }

    protected override void OnEnable() => _loadingScreenAnimator.SetBool("TitleBool", true);

    static void Play(string sound) => AudioManager.Instance?.Play(sound);

    IEnumerator<Wait> ShowWhenDue()
    {
        yield return Wait.Seconds(PromptDelay);
        // Read after the delay, so the decision uses the flag as it stands then.
        if (Accepted)
        {
            CloseLoadingScreen();
            yield break;
        }

        Log.Info("Showing privacy policy");
        _PrivacyPolicyPopup.Active = true;
    }
}
