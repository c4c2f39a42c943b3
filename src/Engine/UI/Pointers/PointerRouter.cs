/*
 * Keeps a Grip for each pointer and turns its moves, presses and releases into calls on the
 * components of the entity under it. A press records two entities, found separately by walking up
 * from the hit entity: one that takes presses and one that takes drags. Once the pointer has moved
 * far enough the drag begins, and a release ends whatever the grip still holds. Keys and text
 * involve no hit test and go to the field in Editing.
 */
namespace Kelmoria.Engine;

/// <summary>Turns raw input into the presses, clicks, drags and typing of the entities it lands on.</summary>
sealed class PointerRouter(UiSystem ui) : IInputListener
{
    const float DragThreshold = 12f;

    readonly Dictionary<Pointer, Grip> grips = [];

    public TextField? Editing { get; set; }
    public bool WantsText => Editing is not null;

    public void Moved(Pointer pointer)
    {
        var grip = GripOf(pointer);
        // Hovering stands still during a drag. A pointer other than the mouse hovers only while it
        // is down.
        if (!grip.IsDragging && (pointer.IsDown || pointer.Id == Pointer.Mouse)) Hover(pointer, Under<IPointerTarget>(pointer));
        if (!pointer.IsDown || grip.Dragged is null) return;

        if (!grip.IsDragging)
        {
            // The threshold is in canvas units: at 2 pixels per unit, a move of less than 24
            // pixels is still a press.
            if (Vector2.Distance(pointer.Position, pointer.PressedAt) < DragThreshold * Canvas.PixelsPerUnit) return;
            grip.IsDragging = true;
            // An entity that takes both keeps its press through the drag and hears of its end on
            // release. Any other pressed entity gets its OnPointerUp now, without a click.
            if (grip.Pressed != grip.Dragged) EndPress(pointer, click: false);
            Send<IDragTarget>(grip.Dragged, pointer, static (target, pointer) => target.OnDragStart(pointer));
        }
        Send<IDragTarget>(grip.Dragged, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    public void Pressed(Pointer pointer)
    {
        var grip = GripOf(pointer);
        (grip.Pressed, grip.Dragged) = (Under<IPointerTarget>(pointer), Under<IDragTarget>(pointer));
        // A press on the field being edited leaves it in editing; one on another entity, or on
        // nothing, ends it.
        if (Editing?.Entity != grip.Pressed) Editing?.EndEditing();
        if (grip.Dragged?.Find<ScrollView>() is { } scroll) scroll.Velocity = Vector2.Zero;
        Hover(pointer, grip.Pressed);
        Send<IPointerTarget>(grip.Pressed, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    public void Released(Pointer pointer, bool cancelled)
    {
        var grip = GripOf(pointer);
        // If a drag has taken the press, Pressed is null here and there is nobody to send an up or
        // a click to.
        EndPress(pointer, click: !cancelled && Under<IPointerTarget>(pointer) == grip.Pressed);
        if (grip.IsDragging) Send<IDragTarget>(grip.Dragged, pointer, static (target, pointer) => target.OnDragEnd(pointer));
        (grip.Dragged, grip.IsDragging) = (null, false);
        Hover(pointer, pointer.Id == Pointer.Mouse && !cancelled ? Under<IPointerTarget>(pointer) : null);
    }

    public void Wheeled(Pointer mouse, Vector2 notches) => Under<ScrollView>(mouse)?.Get<ScrollView>().Wheel(notches);

    public void KeyPressed(Key key) => Editing?.Press(key);

    public void Typed(string text) => Editing?.Insert(text);

    static void Send<T>(Entity? entity, Pointer pointer, Action<T, Pointer> call)
    {
        // Checked again on each turn, because a handler may destroy the entity or remove
        // components.
        for (var i = 0; entity.Exists() && i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is T target and Component { Enabled: true }) call(target, pointer);
        }
    }

    void EndPress(Pointer pointer, bool click)
    {
        var grip = GripOf(pointer);
        var pressed = grip.Pressed;
        // Cleared before the handlers run, so that one which leads back here finds no press to end
        // twice.
        grip.Pressed = null;
        Send<IPointerTarget>(pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        if (click) Send<IPointerTarget>(pressed, pointer, static (target, pointer) => target.OnPointerClick(pointer));
    }

    void Hover(Pointer pointer, Entity? entity)
    {
        var grip = GripOf(pointer);
        if (grip.Hovered == entity) return;
        Send<IPointerTarget>(grip.Hovered, pointer, static (target, pointer) => target.OnPointerExit(pointer));
        grip.Hovered = entity;
        Send<IPointerTarget>(entity, pointer, static (target, pointer) => target.OnPointerEnter(pointer));
    }

    Entity? Under<T>(Pointer pointer) where T : class
    {
        // An entity whose target is disabled is passed over, and its parent is tried instead.
        var entity = Hits.Find(ui.ScreenCanvases, pointer.Position);
        while (entity is not null && entity.Find<T>() is not Component { Enabled: true }) entity = entity.Parent;
        return entity;
    }

    Grip GripOf(Pointer pointer) => grips.TryGetValue(pointer, out var grip) ? grip : grips[pointer] = new();

    sealed class Grip
    {
        public Entity? Hovered, Pressed, Dragged;
        public bool IsDragging;
    }
}
