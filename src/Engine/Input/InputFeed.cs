using static Kelmoria.Engine.InputEvent.Kinds;

namespace Kelmoria.Engine;

/// <summary>Where the host reports what the player does. It takes effect in the input phase of the next frame.</summary>
public sealed class InputFeed : IWorldSystem
{
    readonly Queue<InputEvent> pending = [];
    readonly Dictionary<int, Pointer> pointers = [];

    /// <summary>A text field is being edited, so the host should deliver typed text.</summary>
    public bool WantsText => Listener?.WantsText ?? false;

    internal IInputListener? Listener { get; set; }
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> WentDown { get; } = [];
    internal HashSet<Key> WentUp { get; } = [];
    internal bool MouseWentDown { get; private set; }
    internal bool MouseWentUp { get; private set; }

    public void MovePointer(int id, Vector2 position) => pending.Enqueue(new(Move, id, position));
    public void PressPointer(int id, Vector2 position) => pending.Enqueue(new(Press, id, position));
    public void ReleasePointer(int id, Vector2 position) => pending.Enqueue(new(Release, id, position));

    /// <summary>Turns the wheel under the mouse; positive is away from the player, or to the right.</summary>
    public void Wheel(Vector2 notches) => pending.Enqueue(new(InputEvent.Kinds.Wheel, Vector: notches));

    /// <summary>May be repeated while the key is held: only text fields heed the repeats.</summary>
    public void PressKey(Key key) => pending.Enqueue(new(KeyPress, Key: key));

    public void ReleaseKey(Key key) => pending.Enqueue(new(KeyRelease, Key: key));
    public void Type(string text) => pending.Enqueue(new(Text, Text: text));

    /// <summary>Lets go of every key and pointer without clicking anything, as when the window loses the focus.</summary>
    public void ReleaseAll() => pending.Enqueue(new(InputEvent.Kinds.ReleaseAll));

    void IWorldSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Input) return;
        WentDown.Clear();
        WentUp.Clear();
        MouseWentDown = MouseWentUp = false;
        while (pending.TryDequeue(out var next)) Apply(next);
    }

    internal Pointer PointerFor(int id) => pointers.TryGetValue(id, out var known) ? known : pointers[id] = new(id);

    void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Move:
                Place(next);
                break;
            case Press:
                PushDown(Place(next));
                break;
            case Release:
                LetGo(Place(next), cancelled: false);
                break;
            case InputEvent.Kinds.Wheel:
                Listener?.Wheeled(PointerFor(Pointer.Mouse), next.Vector);
                break;
            case KeyPress:
                if (!WantsText && Held.Add(next.Key)) WentDown.Add(next.Key);
                Listener?.KeyPressed(next.Key);
                break;
            case KeyRelease:
                if (Held.Remove(next.Key)) WentUp.Add(next.Key);
                break;
            case Text:
                Listener?.Typed(next.Text);
                break;
            case InputEvent.Kinds.ReleaseAll:
                WentUp.UnionWith(Held);
                Held.Clear();
                foreach (var pointer in pointers.Values.ToArray()) LetGo(pointer, cancelled: true);
                break;
        }
    }

    Pointer Place(InputEvent next)
    {
        var pointer = PointerFor(next.Pointer);
        if (pointer.Position == next.Vector) return pointer;
        (pointer.Delta, pointer.Position) = (next.Vector - pointer.Position, next.Vector);
        Listener?.Moved(pointer);
        return pointer;
    }

    void PushDown(Pointer pointer)
    {
        if (pointer.IsDown) return;
        (pointer.IsDown, pointer.PressedAt) = (true, pointer.Position);
        MouseWentDown |= pointer.Id == Pointer.Mouse;
        Listener?.Pressed(pointer);
    }

    void LetGo(Pointer pointer, bool cancelled)
    {
        if (!pointer.IsDown) return;
        pointer.IsDown = false;
        MouseWentUp |= pointer.Id == Pointer.Mouse;
        Listener?.Released(pointer, cancelled);
    }
}
