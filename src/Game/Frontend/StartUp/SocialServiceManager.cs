namespace Kelmoria.Game;

/// <summary>Starts the social service's client and tells it each time the game is opened.</summary>
public sealed class SocialServiceManager : Component
{
    public bool enableSocialService = true;

    protected override void OnCreate()
    {
        if (!enableSocialService) return;
        var client = PlatformServices.Current.Social;
        if (client.IsInitialised)
        {
            client.ReportActivation();
            return;
        }

        Log.Info("Starting the social service client");
        client.Initialise(
            () =>
            {
                if (client.IsInitialised) client.ReportActivation();
                else Log.Info("The social service client failed to start");
            },
            // While the service's own screen covers the game, the game holds still.
            gameShown => Clock.Scale = gameShown ? 1f : 0f);
    }
}
