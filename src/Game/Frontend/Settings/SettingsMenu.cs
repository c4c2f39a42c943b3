/*
 * Runs the settings panel's switches and sign-in display. The music and sound buttons flip a local
 * flag, redraw the switch and pass the opposite value to the audio manager as a mute. While the
 * panel is enabled, a routine polls the SocialManager and refreshes the connection texts, and
 * disabling the panel stops it. The switch flags are read from the audio manager on the first
 * frame.
 */
namespace Kelmoria.Game;

/// <summary>The settings panel: the music and sound switches, the name, the game-services account and the help site's pages.</summary>
public sealed class SettingsMenu : Component
{
    public const string Connected = "CONNECTED";
    public const string NotConnected = "NOT CONNECTED";
    public const string SignInLabel = "Sign in";
    public const string SignOutLabel = "Sign out";

    const float StatusSeconds = 0.2f;

    public bool musicOn, soundOn;
    public Image? musicButtonImage, soundButtonImage;
    public Sprite? onSprite, offSprite;
    public Label? musicOnText, musicOffText, soundOnText, soundOffText;
    public Colour _onColor = Colour.White, _offColor = new(0.6f, 0.64f, 0.71f);
    public Entity? gameServicesConnectButton;

    /// <summary>Colours each switch for its state, on or off.</summary>
    public Action<bool>? musicSwitchLook, soundSwitchLook;
    public Label? gameServicesConnectionText, gameServicesButtonText;

    public static SettingsMenu? instance => Singleton<SettingsMenu>.Value;

    static AudioManager? Audio => AudioManager.Instance;

    public void ChangeMusicSetting()
    {
        musicOn = !musicOn;
        SetMusicButtonVisuals(musicOn);
        // The flag means on while the audio manager expects muted, hence the negation: switching
        // music off passes true.
        Audio?.MuteMusic(!musicOn);
        PlayButtonSound();
    }

    public void ChangeSoundSetting()
    {
        soundOn = !soundOn;
        SetSoundButtonVisuals(soundOn);
        Audio?.MuteSounds(!soundOn);
        PlayButtonSound();
    }

    /// <summary>Signs out of the account, or into it when nobody is signed in.</summary>
    public void LogToGameServices()
    {
        // The sound plays before the manager check, so the button still answers when there is no
        // SocialManager.
        PlayButtonSound();
        if (SocialManager.instance is not { } social)
        {
            Log.Info("Game services manager instance isn't active!");
            return;
        }

        if (social.IsAuthenticated()) social.AttemptLogOff();
        else social.AttemptLogin();
        // Shows the state as it stands right after the request; if the sign-in finishes later,
        // WatchSignIn picks it up on its next pass.
        ShowSignIn(social);
    }

    public void OpenPrivacyPolicy()
    {
        PlayButtonSound();
        PlatformServices.Current.Browser.OpenPrivacyPolicy();
    }

    public void OpenHelp()
    {
        PlayButtonSound();
        PlatformServices.Current.Browser.OpenSupport();
    }

    public void ChangeNameButtonPressed() => Notifications.instance?.NotificationSetup(Notifications.NameDialog);

    public void CallMainMenuAnimator(string state) => MainMenuUI.instance?.MasterAnimator(state);

    public void PlayButtonSound() => Audio?.Play("BUTTONPRESS");

    public void SetMusicButtonVisuals(bool musicEnabled)
    {
        Draw(musicEnabled, musicButtonImage, musicOnText, musicOffText);
        musicSwitchLook?.Invoke(musicEnabled);
    }

    public void SetSoundButtonVisuals(bool soundEnabled)
    {
        Draw(soundEnabled, soundButtonImage, soundOnText, soundOffText);
        soundSwitchLook?.Invoke(soundEnabled);
    }

    /// <summary>
    /// Does nothing without an image, but a null sprite is still assigned to an image that exists.
    /// </summary>
    public void ChangeButtonSprite(Image? image, Sprite? sprite) => image?.Sprite = sprite;

    public void UpdatePlayerID() { }

    /// <summary>
    /// The newest panel takes over as the instance, where the managers call Lifetime.KeepFirst
    /// instead.
    /// </summary>
    protected override void OnCreate() => Singleton<SettingsMenu>.Value = this;

    protected override void OnEnable()
    {
        // Clears any routine still running, so that re-enabling the panel cannot leave two
        // watchers going.
        StopRoutines();
        // With no SocialManager there is nothing to sign in to, so the button is made unclickable
        // instead of being watched.
        if (SocialManager.instance is { } social) Start(WatchSignIn(social));
        else if (gameServicesConnectButton?.Find<Button>() is { } button) button.Interactable = false;
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnFirstFrame()
    {
        // Without an audio manager, muted falls back to false and both switches show as on.
        musicOn = !(Audio?.musicMuted ?? false);
        soundOn = !(Audio?.soundMuted ?? false);
        SetMusicButtonVisuals(musicOn);
        SetSoundButtonVisuals(soundOn);
    }

    /// <summary>
    /// The loop has no exit of its own and relies on StopRoutines in OnDisable. At 0.2 seconds a
    /// pass, the texts refresh about five times a second.
    /// </summary>
    IEnumerator<Wait> WatchSignIn(SocialManager social)
    {
        while (true)
        {
            ShowSignIn(social);
            yield return Wait.Seconds(StatusSeconds);
        }
    }

    void ShowSignIn(SocialManager social)
    {
        var signedIn = social.IsAuthenticated();
        gameServicesConnectionText?.Text = signedIn ? Connected : NotConnected;
        gameServicesButtonText?.Text = signedIn ? SignOutLabel : SignInLabel;
    }

    /// <summary>
    /// The two labels take opposite colours, so the active word is highlighted: when on, onText
    /// gets _onColor and offText gets _offColor.
    /// </summary>
    void Draw(bool on, Image? face, Label? onText, Label? offText)
    {
        onText?.Colour = on ? _onColor : _offColor;
        offText?.Colour = on ? _offColor : _onColor;
        ChangeButtonSprite(face, on ? onSprite : offSprite);
    }
}
