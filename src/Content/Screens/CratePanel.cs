/*
 * Builds the crate opening screen and wires it to a RewardChestManager and a CrateLootRandomizer,
 * which receive the parts built here through their fields. The constructor makes the manager
 * first, because WalletRow, Spawners, Flash and Summary each store what they build in it. Taps
 * reach the manager's NextRewardFromChest through a button over the whole panel, and the summary's
 * button calls CloseLootboxWindow. The result is two separate trees: Screen holds what is drawn on
 * the canvas, and Entity holds the managers, the spawners and the crate stage.
 */
namespace Kelmoria.Content;

/// <summary>
/// The crate opening panel: the crate dropping onto a turning shine, "Tap to open", the reward cards that burst out of it one
/// tap at a time while the wallet along the top counts up and icons fly into it, and at the end a summary with a close button.
/// </summary>
public sealed class CratePanel
{
    public const string Name = "Crate Panel";
    public const string OpenButton = "Open Crate";
    public const string CloseButton = "Close Crate";
    public const int Order = 14;

    const float WalletWidth = 250f;
    const float WalletTop = 24f;
    const float ShineSize = 1250f;
    const float SummaryShineSize = 1500f;
    const float FlashSeconds = 0.5f;
    const float IconSize = 72f;
    /// <summary>
    /// Offsets from the middle of the screen, with Y pointing up: the crate sits 120 below it and
    /// the cards 240 above, so their centres are 360 apart. The icons start at -100, 20 above the
    /// crate's centre.
    /// </summary>
    static readonly Vector2 CrateAt = new(0f, -120f);
    static readonly Vector2 CardsAt = new(0f, 240f);
    static readonly Vector2 SpawnAt = new(0f, -100f);
    static readonly Vector2 SummarySize = new(1480f, 640f);

    // The summary's panel hugs its cards, between the room that its banner and button need and the full row of a crate.
    const float SummaryMargin = 120f;
    const float SummaryLeastWidth = 900f;
    static readonly Colour ShineColour = Colour.Hex(0xFFE7A0, 0.5f);

    /// <summary>Each kind of crate opens in a light of its own, brighter the rarer it is: gold, green, sky blue and violet.</summary>
    static readonly Colour[] ShineColours =
        [Colour.Hex(0xFFE7A0, 0.42f), Colour.Hex(0xB9F28C, 0.5f), Colour.Hex(0x9AD6FF, 0.62f), Colour.Hex(0xE6A3FF, 0.75f)];

    /// <summary>
    /// The order is fixed: WalletRow hands out labels and endpoints by position, 0 to 4 for
    /// turrets, hulls, tracks, coins and gems, and the spawners keep the same order. Swapping the
    /// last two rows would show coins in the gems' label. A sixth row would get an amount and a
    /// spawner, but no label or endpoint in the manager.
    /// </summary>
    static readonly (string Name, string Icon, string Sound)[] Wallet =
    [
        ("Turret Parts", "turret", "PART"), ("Hull Parts", "hull", "PART"), ("Track Parts", "track", "PART"), ("Coins", "coin", "GOLD"), ("Gems", "gem", "GEM"),
    ];

    public CratePanel(CrateStage stage, Func<string, (Template Card, Template Summary)?> cards)
    {
        var panel = new RewardChestManager
        {
            smallCrate = stage.Small,
            mediumCrate = stage.Medium,
            largeCrate = stage.Large,
            _smallCrateMaterials = stage.SmallPaint,
            _basicCrateMaterial = CrateStage.PaintOf(CrateLook.Wood),
            _commonCrateMaterial = CrateStage.PaintOf(CrateLook.Green),
            basicParticles = stage.Basic,
            rareParticles = stage.Rare,
            epicParticles = stage.Epic,
            _shineColours = ShineColours,
        };
        // The manager and the randomizer refer to each other, so the link back from the manager
        // can only be set once both exist.
        var randomizer = new CrateLootRandomizer { RewardChestManager = panel };
        LootTables.Load(randomizer, cards);
        panel._lootRandomizer = randomizer;
        Manager = panel;

        var wallet = WalletRow(panel);

        var shine = Shine("Shine", ShineSize, CrateAt);
        panel._backgroundShine = shine.Get<Image>();
        // The assignment inside the argument list stores the image in the manager and gives the
        // same instance to the entity. The image is clear, so what is seen of the holder is its
        // child, the stage's camera picture.
        var holder = new Entity("Crate Holder", panel._rewardChestHolder = new Image { Colour = Colour.Clear },
                new Entity("Crate Picture", new CameraImage { Source = stage.Picture }).Filling())
            .Pinned(Anchor.Centre, new(CrateStage.PictureWidth, CrateStage.PictureHeight), CrateAt);
        // An invisible marker at the same offset as the holder, so the two centres coincide.
        var startpoint = new Entity("Crate Start Point", panel.chestStartpoint = new Image { Colour = Colour.Clear })
            .Pinned(Anchor.Centre, new(10f), CrateAt);
        var items = new Entity("Reward Cards").Pinned(Anchor.Centre, Vector2.Zero, CardsAt);
        randomizer.itemHolder = items;
        panel._rewardItemHolder = items;

        var tap = Widgets.Value("Tap Instruction", out var tapText, new(900f, 80f), Theme.TitleText)
            .Pinned(Anchor.Bottom, new(900f, 80f), new(0f, 30f));
        panel._tapInstructionText = tapText;
        // Starts switched off, so taps open nothing until the button is made interactable through
        // the manager's reference to it.
        var button = new Engine.Button { Clicked = panel.NextRewardFromChest, Interactable = false };
        panel._rewardChestButton = button;
        // Clear but catching the pointer over the whole panel, so the player need not hit the
        // crate itself.
        var opener = new Entity(OpenButton, new Image { Colour = Colour.Clear, CatchesPointer = true }, button).Filling();

        // Must be built before Spawners is called, which reads rewardSpawnpoint as the reference
        // size of each spawner. The image is disabled, so it only marks a place and a size.
        var spawn = new Entity("Reward Spawn Point", panel.rewardSpawnpoint = new Image { Colour = Colour.Clear, Enabled = false })
            .Pinned(Anchor.Centre, new(IconSize), SpawnAt);
        var flying = new Entity("Flying Icons").Filling();
        var spawners = Spawners(panel, flying);
        var summary = Summary(panel, out var summaryCards);
        randomizer.summaryItemHolder = summaryCards;

        var flash = Flash(panel);

        // Later children lie in front. The summary comes after the opener, so its veil takes the
        // taps once it shows; the summary cards come after the summary, as they are its siblings
        // and not its children; the flash comes last, to cover everything.
        var root = new Entity(Name, new Image { Sprite = Theme.Backdrop, Fit = ImageFit.Cover, CatchesPointer = true },
            shine, holder, startpoint, items, opener, tap, wallet, spawn, summary, summaryCards, flying, flash).Filling();
        panel._rewardChestPanel = root;
        Screen = Widgets.Screen(Name, Order, root);
        Entity = new Entity("Crate Opening", panel, randomizer, new Entity("Spawners", [.. spawners.Select(spawner => new Entity("Spawner", spawner))]), stage.Entity);
        // Set only now because the canvas comes with the screen, and the screen needs the root,
        // which already holds the layer that the spawners fly their icons in.
        foreach (var spawner in spawners) spawner.canvasReference = Screen.Get<Canvas>();
    }

    /// <summary>The row of what the player holds at the top, whose icons are where the rewards fly to.</summary>
    static Entity WalletRow(RewardChestManager panel)
    {
        var labels = new Label[Wallet.Length];
        var amounts = new Entity[Wallet.Length];
        for (var i = 0; i < Wallet.Length; i++) amounts[i] = Widgets.Amount(Wallet[i].Name, Wallet[i].Icon, out labels[i], WalletWidth);
        (panel._playerTurretsText, panel._playerHullsText, panel._playerTracksText, panel._playerGoldText, panel._playerGemsText) =
            (labels[0], labels[1], labels[2], labels[3], labels[4]);
        // Finds the icon inside an amount by its name, so End(3) looks for "Icon coin". The name
        // must match what Widgets.Amount gives its icon; if no such child is found, building the
        // panel fails here with a null reference.
        Image End(int i) => amounts[i].FindChild($"Icon {Wallet[i].Icon}")!.Get<Image>();
        (panel.turretEndpoint, panel.hullEndpoint, panel.trackEndpoint, panel.coinEndpoint, panel.gemEndpoint) = (End(0), End(1), End(2), End(3), End(4));
        return Widgets.Row(amounts).Pinned(Anchor.Top, Vector2.Zero, new(0f, -WalletTop));
    }

    /// <summary>One spawner of flying icons for each kind of reward, flying under <paramref name="flying"/>.</summary>
    static UIRewardBehaviour[] Spawners(RewardChestManager panel, Entity flying)
    {
        var spawners = new UIRewardBehaviour[Wallet.Length];
        for (var i = 0; i < Wallet.Length; i++)
        {
            // A copy for the template's lambda to capture. The loop has a single i, which stands
            // at 5 when it ends, so a lambda reading Wallet[i] later would run past the array.
            var icon = Wallet[i].Icon;
            spawners[i] = new UIRewardBehaviour
            {
                spawnerSoundSuffix = Wallet[i].Sound,
                icon = new Template($"Flying {icon}", () => Widgets.Icon(icon, IconSize)),
                parent = flying,
                referenceSize = panel.rewardSpawnpoint,
            };
        }

        panel.lootSpawners = spawners;
        return spawners;
    }

    /// <summary>The white flash over the screen as a crate bursts, hidden until then.</summary>
    static Entity Flash(RewardChestManager panel)
    {
        // The group fades the flash as a whole and lets the pointer through, so a tap during the
        // flash still reaches what lies behind.
        var flash = new Entity("Flash", new Image { Colour = Colour.White }, new CanvasGroup { Alpha = 0f, CatchesPointer = false }).Filling();
        var group = flash.Get<CanvasGroup>();
        // Alpha jumps to 0.9 and eases down to 0 over half a second. The entity itself is inactive
        // at first, so it has to be made active for the flash to be seen.
        panel.flashImageAnimator = flash.Add(new Animator().OneShot("Flash", new Clip(FlashSeconds).Value(0.9f, 0f, alpha => group.Alpha = alpha, Ease.Out)));
        panel.flashImageObject = flash;
        flash.Active = false;
        return flash;
    }

    /// <summary>The managers and the crate stage.</summary>
    public Entity Entity { get; }

    /// <summary>The screen, in front of the menu.</summary>
    public Entity Screen { get; }

    public RewardChestManager Manager { get; }

    static Entity Shine(string name, float size, Vector2 at) =>
        new Entity(name, new Image { Sprite = SpriteLibrary.Get("crate-shine"), Colour = ShineColour }).Pinned(Anchor.Centre, new(size), at);

    /// <summary>
    /// Hands the cards back separately from the summary: the caller must place them in the tree
    /// itself, in front of the summary's veil and box.
    /// </summary>
    static Entity Summary(RewardChestManager panel, out Entity cards)
    {
        var shine = Shine("Summary Shine", SummaryShineSize, Vector2.Zero);
        panel._summaryBackgroundShine = shine.Get<Image>();
        var title = new Entity("Banner", new Image { Sprite = Theme.Ribbon },
                new Entity("Text", Widgets.Text("Crate Rewards", Theme.TitleText)).Filling(new Edges(80f, 8f, 80f, 8f)))
            .Pinned(Anchor.Top, new(620f, 110f), new(0f, 50f));
        var close = Widgets.Button("Close", Theme.Yellow, panel.CloseLootboxWindow, 360f, "MAINMENU:BUTTON:POSITIVE");
        close.Name = CloseButton;
        close.Pinned(Anchor.Bottom, new(360f, Theme.ButtonHeight), new(0f, 40f));
        // Empty and inactive, it gives the manager an entity to hold without showing anything in
        // the box.
        var offer = new Entity("Offer");
        offer.Active = false;
        panel._chestOffer = offer;
        var box = Widgets.Panel("Summary Box", title, close, offer).Pinned(Anchor.Centre, SummarySize);
        box.Add(Motion.PopsIn(box));
        var summary = new Entity("Summary", new Image { Colour = Theme.Veil, CatchesPointer = true }, shine, box).Filling();
        summary.Active = false;
        panel._summaryPanel = summary;

        cards = Widgets.Row().Pinned(Anchor.Centre, Vector2.Zero, new(0f, 30f));
        cards.Name = "Summary Cards";
        // The cards are not inside the box, so the box needs this link to take its width from
        // them.
        box.Add(new WidthFollower { framed = cards.Box, margin = SummaryMargin, least = SummaryLeastWidth });
        // The inner Add runs first, so the canvas group is already on the cards when the holder
        // receives it.
        cards.Add(new RewardSummaryHolder { summaryPanel = summary, group = cards.Add(new CanvasGroup()) });
        return summary;
    }
}
