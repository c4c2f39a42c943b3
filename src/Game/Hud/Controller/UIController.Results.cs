namespace Kelmoria.Game;

// The result screen's ways out: a picture of it passed on with a few words, and the road back to the menu at once.
public sealed partial class UIController
{
    /// <summary>Takes a picture of the screen as it stands and passes it on; the player is told where it went.</summary>
    public void ShareImage() => Start(Share());

    /// <summary>Leaves the result screen for the menu now, rather than after the long look at it.</summary>
    public void ReturnToMenu() => DisconnectPlayer(true);

    IEnumerator<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        var png = ScreenCapture.Png();
        if (winState is not (1 or 2)) Log.Info("I had a null ref winstate in Kelmoria: Arena.");
        var settings = PlatformServices.Current.Settings;
        var text = ResultShare.Text(winState, settings.FirstStoreLink, settings.SecondStoreLink);
        Log.Info(text);
        ShowFloatingText(PlatformServices.Current.Share.Share(png, ResultShare.Subject, text));
    }
}
