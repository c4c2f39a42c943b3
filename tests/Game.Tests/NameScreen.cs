/*
 * Builds a small menu scene by hand and starts a player in it, so that tests can type a name and
 * read the wallet labels. Start registers Build as the scene's builder; Build wires the menu, the
 * profile and the notifications to one another and returns three root entities. OpenNameDialog
 * then switches the dialog on, after which a test taps "Name Field" and "OK". Tests find things by
 * entity name, so renaming an entity here breaks them.
 */
namespace Kelmoria.Game.Tests;

/// <summary>A menu cut down to what naming the player touches: the name dialog, the wallet labels and the short texts.</summary>
static class NameScreen
{
    public const string Scene = "Named";

    /// <summary>
    /// Build is passed as a method, so the entities come from running it and not from this call.
    /// Leave save out for a player with nothing prepared in the save.
    /// </summary>
    public static Player Start(Action<SaveFile>? save = null) =>
        Player.Start(new PlayerSetup { Save = save, Install = () => Scenes.Register(Scene, Build) });

    static IEnumerable<Entity> Build()
    {
        var canvas = new Entity("Menu Canvas", new Canvas());
        var labels = new List<Entity>();
        // Also adds the label's entity to labels, the list that is put under the canvas at the
        // end. A label that nothing has written to still reads "-", which no amount can be
        // mistaken for.
        Label Wallet(string name, float x, float y)
        {
            var label = new Label { Text = "-" };
            labels.Add(Place(new Entity(name, label), new(260f, 50f), new(x, y)));
            return label;
        }

        var menu = new MainMenuUI
        {
            _playerNameInMenu = Wallet("Name In Menu", -700f, 480f),
            _playerGoldInMenu = Wallet("Gold In Menu", -400f, 480f),
            _playerGoldInHeroScreen = Wallet("Gold In Hero Screen", -400f, 420f),
            _playerGoldInShop = Wallet("Gold In Shop", -400f, 360f),
            _playerGemssInMenu = Wallet("Gems In Menu", -100f, 480f),
            _playerGemsShop = Wallet("Gems In Shop", -100f, 420f),
            _playerTrophiesInMenu = Wallet("Trophies In Menu", 200f, 480f),
            _tankTrophiesInMenu = Wallet("Tank Trophies", 200f, 420f),
            _tankRankInMenu = Wallet("Tank Rank", 200f, 360f),
            _tankLevelInMenu = Wallet("Tank Level", 200f, 300f),
            _playerTurretPartsInShop = Wallet("Turret Parts In Shop", 500f, 480f),
            _playerHullPartsInShop = Wallet("Hull Parts In Shop", 500f, 420f),
            _playerTrackPartsInShop = Wallet("Track Parts In Shop", 500f, 360f),
            _playerTurretPartsInTankDetails = Wallet("Turret Parts In Details", 800f, 480f),
            _playerHullPartsInTankDetails = Wallet("Hull Parts In Details", 800f, 420f),
            _playerTrackPartsInTankDetails = Wallet("Track Parts In Details", 800f, 360f),
            _interactionBlocker = Place(new Entity("Blocker", new Image { CatchesPointer = true, Alpha = 0.01f }), new(1920f, 1080f), default),
            _battleButtonObject = Place(new Entity("Battle", new Image(), new Button()), new(300f, 120f), new(0f, -400f)),
        };
        // Starts inactive because the first naming test looks for "Battle" afterwards as a sign
        // that the name was accepted.
        menu._battleButtonObject.Active = false;

        var text = new Label { Plain = true };
        // The same label is the field's text and the component of the "Typed" entity, which gives
        // the typed text its place on screen.
        var field = Place(new Entity("Name Field", new Image(), new TextField { Label = text }, new Entity("Typed", text)), new(500f, 90f), new(0f, 80f));
        // Has to follow the line above, which puts the label on an entity and so gives it a box to
        // stretch.
        text.Entity.Box.Stretch(Anchor.BottomLeft, Anchor.TopRight);
        var profile = new PlayerInfo { settingsInputfield = field.Get<TextField>(), mainMenuUI = menu };
        var confirm = Place(new Entity("OK", new Image(), new Button { Clicked = profile.SetName }, new Entity("Label", new Label { Text = "OK" })), new(200f, 90f), new(0f, -60f));
        var close = Place(new Entity("Close", new Image(), new Button()), new(60f, 60f), new(300f, 200f));
        var popup = Place(new Entity("Name Dialog", new Image(), field, confirm, close), new(900f, 500f), default);

        var notifications = new Notifications
        {
            nameChangePopup = popup,
            nameChangePopupCloseButton = close,
            menuCanvas = canvas,
            floatingTextObject = new Template("Floating Text", () => Place(new Entity("Floating Text", new Label()), new(800f, 80f), new(0f, 300f))),
        };
        // Field, OK and close button come along inside the popup. An entity missing from this list
        // would belong to none of the roots returned below.
        canvas.With([.. labels, menu._battleButtonObject, menu._interactionBlocker, popup]);
        return [canvas, new Entity("Controllers", new SaveLoadManager(), new GameController(), menu, notifications), new Entity("Profile", profile)];
    }

    /// <summary>Opens the name dialog, as the pop-ups do for a player who has no name yet.</summary>
    public static Player OpenNameDialog(this Player player)
    {
        // Walks down from the roots and matches by name. First throws when there is no such
        // entity, so a call in another scene fails at once.
        player.Run(() => Scenes.Roots.SelectMany(root => root.Tree()).First(entity => entity.Name == "Name Dialog").Active = true);
        return player;
    }

    /// <summary>
    /// Changes the entity it is given and returns that same one, so calls can nest inside
    /// initializers and constructor arguments.
    /// </summary>
    static Entity Place(Entity entity, Vector2 size, Vector2 offset)
    {
        entity.Box.Size = size;
        entity.Box.Offset = offset;
        return entity;
    }
}
