namespace Kelmoria.Game;

/// <summary>Holds the splash for a few seconds while the game wakes up, then moves on to the privacy consent.</summary>
public sealed class CompanySplashScreen : Component
{
    public const string NextScene = "PrivacyPolicy";
    const string TutorialComplete = "TutorialComplete";

    public float waitTime = 4f;

    /// <summary>A player who has named themselves has been through the tutorial, and the menu need not ask again.</summary>
    public static bool PlayerHasName() => Prefs.Has(SavedKeys.MyName);

    protected override void OnFirstFrame()
    {
        if (PlayerHasName())
        {
            Prefs.SetInt(SavedKeys.NameGiven, 1);
            Prefs.SetInt(TutorialComplete, 1);
        }

        Start(HoldThenMoveOn());
    }

    IEnumerator<Wait> HoldThenMoveOn()
    {
        yield return Wait.Seconds(waitTime);
        Log.Info("Splash screen wait time finished!");
        Scenes.Load(NextScene);
    }
}
