namespace Kelmoria.Content;

/// <summary>The loading screen with the title, and over it, until the player accepts, the privacy consent.</summary>
public static class PrivacyPolicyScene
{
    public const string Name = "PrivacyPolicy";
    const int DialogOrder = 10;
    const string Hint = "Loading...";
    static readonly Vector2 LogoSize = new(480f, 270f);
    static readonly Vector2 LogoAt = new(0f, 380f);
    static readonly Vector2 PromptAt = new(0f, -90f);

    public static IEnumerable<Entity> Build()
    {
        var loading = new LoadingScreenView("Loading Screen", 0, Hint);
        loading.Entity.Add(new LoadingScreen { _title = true });

        // The title stands small above the consent, which sits a little low, so that neither hides the other.
        (loading.Logo.Box.Size, loading.Logo.Box.Offset) = (LogoSize, LogoAt);

        PrivacyPolicy? policy = null;
        var prompt = ConsentPrompt.Build(() => policy!.ReviewPrivacyPolicy(), () => policy!.AcceptPrivacyPolicy());
        var failed = ConsentPrompt.ConnectionFailed("Connection Failed");
        var failedOnConsent = ConsentPrompt.ConnectionFailed("Connection Failed On Consent");
        prompt.FindChild("Panel")!.Box.Offset = PromptAt;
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
