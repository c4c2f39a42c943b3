namespace Kelmoria.Engine;

/// <summary>One thing that the player did, as the host reported it.</summary>
readonly record struct InputEvent(InputEvent.Kinds Kind, int Pointer = 0, Vector2 Vector = default, Key Key = 0, string Text = "")
{
    public enum Kinds
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyPress,
        KeyRelease,
        Text,
        ReleaseAll,
    }
}
