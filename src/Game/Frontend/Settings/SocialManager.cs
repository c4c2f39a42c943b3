/*
 * Wraps the platform's sign-in service for the rest of the game. On the first frame the surviving
 * instance initialises the service and then tries to sign in, silently if attemptSilentLogin is
 * set and interactively otherwise. Results arrive through callbacks that update the public flags.
 */
namespace Kelmoria.Game;

/// <summary>Signs the player in to the game services: silently at the start, and on request after that.</summary>
public sealed class SocialManager : Component
{
    public bool attemptSilentLogin = true;
    public bool isAuthenticatedToGameServices;
    public bool gameServicesDebugEnabled;

    public static SocialManager? instance => Singleton<SocialManager>.Value;

    static ISignIn Account => PlatformServices.Current.SignIn;

    /// <summary>
    /// Asks the service itself whether a user name is present and does not consult
    /// isAuthenticatedToGameServices.
    /// </summary>
    public bool IsAuthenticated() => Account.UserName is not null;

    /// <summary>
    /// The |= means a failed attempt cannot clear an earlier success.
    /// </summary>
    public void AttemptLogin() => Account.SignIn(silent: false, succeeded => isAuthenticatedToGameServices |= succeeded);

    public void AttemptLogOff() => Account.SignOut();

    public void AuthenticateToGameServices()
    {
        if (attemptSilentLogin) AndroidAttemptSilentLogin();
        else AttemptLogin();
    }

    public void AndroidAttemptSilentLogin() => Account.SignIn(silent: true, succeeded =>
    {
        if (succeeded)
        {
            isAuthenticatedToGameServices = true;
            Log.Info("Drumvast: Game Services Silent Authentication successful");
        }
        else
        {
            // After a silent failure, the next AuthenticateToGameServices call takes the
            // interactive route.
            attemptSilentLogin = false;
            Log.Info($"Drumvast: SILENT LOGIN FAILED! Setting attemptSilentLogin to false: {attemptSilentLogin}");
        }
    });

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        Account.Initialise(gameServicesDebugEnabled);
        AuthenticateToGameServices();
    }
}
