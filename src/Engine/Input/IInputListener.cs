namespace Kelmoria.Engine;

/// <summary>Hears of input event by event, in order, however many fall into one frame.</summary>
interface IInputListener
{
    bool WantsText { get; }

    void Moved(Pointer pointer);
    void Pressed(Pointer pointer);
    void Released(Pointer pointer, bool cancelled);
    void Wheeled(Pointer mouse, Vector2 notches);
    void KeyPressed(Key key);
    void Typed(string text);
}
