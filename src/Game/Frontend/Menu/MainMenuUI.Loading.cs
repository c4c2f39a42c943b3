/*
 * Drives one animated cover over the menu through animator triggers, in a title form and a battle
 * form. ShowTitle or CloseLoadingScreen puts it up, and OpenLoadingScreen must be given true to
 * end the title form and false to end the other.
 */
namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    const string BattleLoadingText = "Smash Enemy Team";

    public Label? _loadingText;
    public Entity? _LogoScreen;
    public Animator? loadingScreenAnimator;

    /// <summary>Covers the menu, with the game's title when asked.</summary>
    public void EnableLoadingScreen(bool title)
    {
        if (title) loadingScreenAnimator?.SetTrigger("Title");
        loadingScreenAnimator?.Entity.Active = true;
    }

    /// <summary>Uncovers the menu.</summary>
    public void OpenLoadingScreen(bool title) => loadingScreenAnimator?.SetTrigger(title ? "TitleEnd" : "LoadingDone");

    /// <summary>Covers the menu on the way into a battle.</summary>
    public void CloseLoadingScreen()
    {
        Show(_loadingText, BattleLoadingText);
        loadingScreenAnimator?.Entity.Active = true;
        loadingScreenAnimator?.SetTrigger("Loading");
    }

    public void CloseLoadingScreenForPause() => ShowTitle();

    void ShowTitle()
    {
        _LogoScreen?.Active = true;
        // Clears the battle text, which CloseLoadingScreen leaves in the label and which would
        // otherwise show with the title.
        Show(_loadingText, "");
        EnableLoadingScreen(true);
        loadingScreenAnimator?.SetBool("TitleBool", true);
    }
}
