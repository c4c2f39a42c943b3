namespace Kelmoria.Content;

/// <summary>
/// The four crate slots along the bottom of the menu: each shows its crate, and under it "UNLOCK", the countdown of its unlock,
/// or "OPEN"; an empty slot shows only a dashed outline.
/// </summary>
public sealed class CrateSlots
{
    public const int Count = 4;
    public const string SlotName = "Crate Slot";

    const float Bottom = 26f;

    /// <summary>Left of the middle, clear of the battle buttons in the bottom right corner.</summary>
    const float Left = -270f;
    const float PlateHeight = 62f;
    const float CrateSize = 136f;
    static readonly Vector2 SlotSize = new(206f, 200f);
    /// <summary>By crate type; an empty slot keeps the basic crate's number, 0.</summary>
    static readonly string[] Sprites = ["crate-slot-empty", "crate-common", "crate-rare", "crate-epic"];

    public CrateSlots()
    {
        Slots = new CrateQueButtonHolder[Count];
        var row = Widgets.Row();
        for (var slot = 1; slot <= Count; slot++) row.Add(Slot(slot, out Slots[slot - 1]));
        Entity = row.Pinned(Anchor.Bottom, Vector2.Zero, new(Left, Bottom));
        Entity.Name = "Crate Slots";
    }

    public Entity Entity { get; }
    public CrateQueButtonHolder[] Slots { get; }

    static Entity Slot(int number, out CrateQueButtonHolder holder)
    {
        var crate = new Image { Fit = ImageFit.Contain };
        var picture = new Entity("Crate", crate).Pinned(Anchor.Top, new(CrateSize), new(0f, -10f));
        var action = Plate("Action", Theme.Yellow, out var actionText);
        var timer = Plate("Timer", Theme.Blue, out var timerText);
        timer.Add(Widgets.Icon("clock", PlateHeight - 8f).Pinned(Anchor.Left, new(PlateHeight - 8f), new(-14f, 0f)));
        var button = new Engine.Button();
        var slot = Widgets.Panel($"{SlotName} {number}", button, picture, action, timer).Pinned(Anchor.Centre, SlotSize);
        slot.Get<Image>().Colour = Colour.Hex(0xB9CCEB);
        holder = slot.Add(new CrateQueButtonHolder
        {
            _crateSlot = number,
            _crateImage = crate,
            _crateSprites = [.. Sprites.Select(SpriteLibrary.Get)],
            _button = button,
            _buttonObject = action,
            _actionText = actionText,
            _timerObject = timer,
            _timerText = timerText,
        });
        action.Active = timer.Active = false;
        return slot;
    }

    static Entity Plate(string name, Colour colour, out Label text)
    {
        var plate = new Entity(name, new Image { Sprite = Theme.ButtonFace, Colour = colour },
            Widgets.Value("Text", out text, Vector2.Zero, Theme.NoteText).Filling(new Edges(10f, 2f, 10f, 6f)));
        return plate.Pinned(Anchor.Bottom, new(SlotSize.X - 24f, PlateHeight), new(0f, 12f));
    }
}
