/*
 * Scrolls the store's list and forwards purchases to the main menu. Creation publishes the
 * instance, puts the list at its start and gathers the sections. A section button starts the
 * Scroll routine, which measures the laid-out boxes and then moves the view over ScrollWaitTime
 * seconds. Each purchase method fetches the menu afresh before using it, and with no menu nothing
 * is bought.
 */
namespace Kelmoria.Game;

/// <summary>
/// The store's scrolling list of sections: scrolls smoothly to a section when its button is pressed, and turns a pressed
/// card into a purchase on the menu, which checks and spends the price.
/// </summary>
public sealed class StoreController : Component
{
    public ScrollView? scrollAreaRect;
    public Box? scrollAreaRectTransform;
    public List<Box> scrollElementsRects = [];
    public float ScrollWaitTime = 0.5f;
    public MainMenuUI? _mainMenuUI;

    public static StoreController? instance => Singleton<StoreController>.Value;

    protected override void OnCreate()
    {
        Singleton<StoreController>.Value = this;
        scrollAreaRect?.Progress = Vector2.One;
        // Gathered once, in child order: a section that is inactive now, or has no Box, is left
        // out of the position sums below.
        if (scrollAreaRectTransform is { } content)
            scrollElementsRects = [.. content.Entity.Children.Where(child => child.IsActive).Select(child => child.Find<Box>()).OfType<Box>()];
    }

    protected override void OnFirstFrame() => _mainMenuUI = MainMenuUI.instance;

    /// <summary>Scrolls the list until the section's top stands at the top of the view, or as near as the list goes.</summary>
    public void ScrollToShopItem(Box item)
    {
        PlayButtonSound();
        // An earlier scroll must end first, or two routines would both write the view's progress
        // each frame.
        StopRoutines();
        Start(Scroll(item));
    }

    public void BuyGoldPack(int amount, int tier)
    {
        _mainMenuUI = MainMenuUI.instance;
        // The free tier buys nothing here; it only reaches the log line.
        if (tier != MainMenuUI.FreeCoinsTier) _mainMenuUI?.ShopCoins(amount, tier);
        Log.Info($"StoreController: Buying {amount} gems!");
    }

    public void BuyCrate(CrateType chestTypeIndex, StoreCardCurrency currency)
    {
        _mainMenuUI = MainMenuUI.instance;
        // A crate paid for by video is not bought through this call.
        if (currency != StoreCardCurrency.Video) _mainMenuUI?.ShopLootbox(chestTypeIndex);
    }

    public void BuyPartPack(int tier)
    {
        _mainMenuUI = MainMenuUI.instance;
        // Tiers 1 to 3 keep their number and 4 to 7 move up by one, so tier 4 becomes deal 5 and
        // deal value 4 is never produced. Another tier gives null and buys nothing.
        DailyDeal? deal = tier switch { >= 1 and <= 3 => (DailyDeal)tier, >= 4 and <= 7 => (DailyDeal)(tier + 1), _ => null };
        if (deal is { } bought) _mainMenuUI?.ShopDaily(bought);
        Log.Info($"StoreController: Buying {tier} tier daily parts!");
    }

    public void BuyPartsCrate(TankModel characterTypeIndex, int amount) =>
        Log.Info($"StoreController: Buying {amount} runes for {characterTypeIndex}!");

    public void CallMainMenuAnimator(string state) => MainMenuUI.instance?.MasterAnimator(state);

    public bool CheckProcessing() => false;

    public void PlayButtonSound() => AudioManager.Instance?.PlayButtonSound();

    /// <summary>Where in the list the section begins: 1 at the top, 0 at the bottom.</summary>
    public float GetItemScrollPositionMin(Box item) => ItemPosition(item);

    public float GetItemScrollPositionMax(Box item) => ItemPosition(item);

    float ItemPosition(Box item)
    {
        var index = scrollElementsRects.LastIndexOf(item);
        // Sections of 300 and 200 ahead of the item in a list 1000 high give 1 - 500 / 1000 = 0.5.
        // An item that is not listed counts as having nothing before it and gives 1.
        var before = scrollElementsRects.Take(Math.Max(0, index)).Sum(section => section.Height);
        var height = scrollAreaRectTransform?.Height ?? 0f;
        return height <= 0f ? 0f : Math.Max(0f, 1f - before / height);
    }

    IEnumerator<Wait> Scroll(Box item)
    {
        if (scrollAreaRect is not { } view || scrollAreaRectTransform is not { } content) yield break;
        // Leftover speed is cleared so that it does not pull against the routine, and the layout
        // is settled before any rectangle is read.
        view.Velocity = Vector2.Zero;
        Ui.Settle();
        var start = view.Progress.Y;
        var travel = content.ScreenRect.Height - view.Box.ScreenRect.Height;
        // With content 3000 high in a view of 1000, travel is 2000: an item 500 below the top
        // gives 0.75, and one 2400 below is held at 0. Content that fits the view stays at 1.
        var target = travel <= 0f ? 1f : Maths.Clamp01(1f - (content.ScreenRect.Max.Y - item.ScreenRect.Max.Y) / travel);
        var began = Clock.Now;
        for (var done = false; !done;)
        {
            yield return Wait.EndOfFrame;
            var completion = (Clock.Now - began) / ScrollWaitTime;
            // Clamping makes the last pass land exactly on the target even when a long frame
            // overshoots the time.
            view.Progress = view.Progress with { Y = Maths.Lerp(start, target, Maths.Clamp01(completion)) };
            done = completion >= 1f;
        }
    }
}
