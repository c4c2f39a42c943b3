/*
 * Fills, shows and hides the promotion window from the trophy road's model. PromotionWindowEvents
 * drives it: on the opening state it enables the canvas, fills the window and starts the shine, in
 * that order, and on the hidden state it disables the canvas. The closing methods only change
 * animator flags and panels, so the canvas goes off when the animator reaches the hidden state.
 */
using System.Globalization;

namespace Kelmoria.Game;

/// <summary>
/// The window of a new rank: the rank's icon with a shine turning behind it, its name and roman tier, and the trophies it
/// took, with a way on to the trophy road and one back to the menu.
/// </summary>
public sealed class PromotionPanelHandler : Component
{
    const string Promotion = "Promotion";
    const float ShineDegreesPerStep = 0.2f;

    public Canvas? _promotionCanvas;
    public Entity? _safeAreaObject, _flashImageObject;
    public Image? _rankIcon, _shineEffect;
    public Label? _rankIconText, _rankNameText, _trophyCountText;
    public Button? _collectButton;
    public Animator? _promotionPanelAnimator;
    public TrophyRoadRank? _currentRank;

    /// <summary>The icons of the four metals, by <see cref="RankName"/>, for ranks that have none of their own.</summary>
    public Sprite?[] rankIcons = new Sprite?[4];

    public void OpenPromotionWindow()
    {
        AudioManager.Instance?.Play("LEVELUPJINGLE");
        if (TrophyRoadController.instance is not { } road) return;
        // The pending promotion is used up before the rank is looked up, so it is cleared even
        // when the next check ends the method.
        road.promotionAvailable = false;
        var rank = road.GetUserCurrentTrophyRoadRank();
        // Rank 1 asks for index -1, which yields null, so the method returns with the texts and
        // the animator's flag untouched. Rank 5 reads index 3.
        if (road.allTrophyRoadRanks.ElementAtOrDefault(rank - 2) is not { } reached) return;
        _currentRank = reached;
        var tier = TrophyRoadController.GetTrophyRoadTierAsRomanNumerical(reached._rankStage);
        var name = TrophyRoadController.GetTrophyRoadRankNameByRank(reached._rankStage);
        _trophyCountText?.Text = road.allTrophyRoadRanks.ElementAtOrDefault(rank - 1)?._requiredTrophyAmount.ToString(CultureInfo.InvariantCulture) ?? "";
        _rankNameText?.Text = $"{name} {tier}";
        _rankIconText?.Text = tier;
        // A rank without its own icon takes the one of its metal; the enum's values 0 to 3 match
        // the four slots.
        _rankIcon?.Sprite = reached._rankIcon ?? rankIcons[(int)road.GetUserCurrentTrophyRoadRankName()];
        _promotionPanelAnimator?.SetBool(Promotion, true);
    }

    public void ClosePromotionAndOpenTrophyRoad()
    {
        AudioManager.Instance?.PlayButtonSound();
        MainMenuUI.instance?.MasterAnimator(MainMenuUI.TrophyRoadPanel);
        _promotionPanelAnimator?.SetBool(Promotion, false);
        // The master animator's promotion flag is lowered too, or it would go on asking for this
        // window beside the road.
        MainMenuUI.instance?._MasterAnimator?.SetBool(MainMenuUI.RankPromotionPanel, false);
    }

    public void ClosePromotionAndOpenMainMenu()
    {
        AudioManager.Instance?.PlayButtonSound();
        _promotionPanelAnimator?.SetBool(Promotion, false);
        MainMenuUI.instance?._MasterAnimator?.SetBool(MainMenuUI.RankPromotionPanel, false);
        // The menu is asked for only after both promotion flags are down.
        MainMenuUI.instance?.MasterAnimator(MainMenuUI.MenuPanel);
    }

    /// <summary>
    /// Switches the master animator to the road but leaves this window's own Promotion flag as it
    /// is, unlike the two closing methods.
    /// </summary>
    public void LoadTrophyRoadInBackground()
    {
        MainMenuUI.instance?._MasterAnimator?.SetBool(MainMenuUI.RankPromotionPanel, false);
        MainMenuUI.instance?.MasterAnimator(MainMenuUI.TrophyRoadPanel);
    }

    public void EnablePromotionWindow() => _promotionCanvas?.Enabled = true;

    public void DisablePromotionWindow()
    {
        _promotionCanvas?.Enabled = false;
        // The safe area is switched back on as the window goes, in case it was hidden while the
        // window was up.
        if (_safeAreaObject is { Active: false } safeArea) safeArea.Active = true;
    }

    /// <summary>
    /// Call it after the canvas is enabled: the routine tests that first and would otherwise end at
    /// once.
    /// </summary>
    public void StartRotatingShiningEffect() => Start(Shine());

    public void StartTrophyRoadScroll() { }

    IEnumerator<Wait> Shine()
    {
        // Disabling the canvas is what stops the turning; no other call is needed.
        while (_promotionCanvas is { Enabled: true } && _shineEffect is { } shine)
        {
            yield return Wait.Step;
            // At 0.2 degrees a step, a full turn takes 1800 steps.
            shine.Entity.LocalAngles += new Vector3(0f, 0f, ShineDegreesPerStep);
        }
    }
}
