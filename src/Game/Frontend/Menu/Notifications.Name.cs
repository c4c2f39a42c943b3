namespace Kelmoria.Game;

// The dialog in which the player gives or changes the name.
public sealed partial class Notifications
{
    /// <summary>Where the menu's tutorial stands once the player has a name.</summary>
    const int TutorialPhaseNamed = 6;

    const int ShortestProposal = 3;
    const int LongestProposal = 8;
    const int ProposalDigits = 4;
    const string ProposalPrefix = "ZIX";

    public required Entity nameChangePopup;
    public required Entity nameChangePopupCloseButton;
    public TextField? settingsInputfield;
    public Label? _previousNameSetText, _nameSetDescriptionText;

    bool firstName;

    /// <summary>Closes the name dialog once a name has been confirmed, and lets the menu go on.</summary>
    public void CloseNameNotification()
    {
        nameChangePopup.Active = false;
        nameChangePopupCloseButton.Active = false;
        Prefs.SetInt(SavedKeys.MenuTutorialPhase, TutorialPhaseNamed);
        Menu?.CheckIfAfterBattle();
        if (IsRunning && firstName) OfferNotifications();
        firstName = false;
    }

    void OpenNameDialog()
    {
        if (Prefs.Has(SavedKeys.MyName))
        {
            var name = Prefs.GetString(SavedKeys.MyName);
            settingsInputfield?.Text = name;
            if (_previousNameSetText is { } previous) (previous.Plain, previous.Text, previous.Entity.Active) = (true, name, true);
            _nameSetDescriptionText?.Text = "";
            nameChangePopup.Active = true;
            nameChangePopupCloseButton.Active = true;
        }
        else
        {
            _nameSetDescriptionText?.Text = "You can change it later from settings.";
            _previousNameSetText?.Entity.Active = false;
            nameChangePopup.Active = true;
            nameChangePopupCloseButton.Active = false;
            settingsInputfield?.Text = ProposedName();
            firstName = true;
        }

        settingsInputfield?.BeginEditing();
    }

    /// <summary>The signed-in account's name, or a made-up one; never empty, and short enough for every label.</summary>
    static string ProposedName()
    {
        var name = SocialManager.instance is { } social && social.IsAuthenticated() ? PlatformServices.Current.SignIn.UserName ?? "" : "";
        name = PlayerInfo.Cleaned(name);
        if (name.Length < ShortestProposal)
        {
            name = ProposalPrefix + string.Concat(Enumerable.Range(0, ProposalDigits).Select(_ => Rng.Range(0, 10)));
            Log.Info($"Username null, generated random name {name}");
        }

        return name.Length > LongestProposal ? name[..LongestProposal] : name;
    }
}
