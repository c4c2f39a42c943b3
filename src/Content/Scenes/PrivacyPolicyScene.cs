namespace Kelmoria.Content;

/// <summary>The loading screen with the title, and over it, until the player accepts, the privacy consent.</summary>
public static class PrivacyPolicyScene
{
    public const string Name = "PrivacyPolicy";
    const int DialogOrder = 10;
    const string Hint = "Loading...";

    public static IEnumerable<Entity> Build()
    {
        var loading = new LoadingScreenView("Loading Screen", 0, Hint);
        loading.Entity.Add(new LoadingScreen { _title = true });

        PrivacyPolicy? policy = null;
        var prompt = ConsentPrompt.Build(() => policy!.ReviewPrivacyPolicy(), () => policy!.AcceptPrivacyPolicy());
        var failed = ConsentPrompt.ConnectionFailed("Connection Failed");
        var failedOnConsent = ConsentPrompt.ConnectionFailed("Connection Failed On Consent");
        policy = new PrivacyPolicy
        {
            _loadingScreenAnimator = loading.Animator,
            _PrivacyPolicyPopup = prompt,
            _ConnectionFailedPopup = failed,
            _ConnectionFailedPopupPrivacyPolicy = failedOnConsent,
        };

        return
        [
            .. StartingManagers.Build(),
            new("Privacy Policy", policy),
            loading.Entity,
            Widgets.Screen("Consent Canvas", DialogOrder, prompt, failed, failedOnConsent),
        ];
    }
}
