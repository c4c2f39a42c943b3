namespace Kelmoria.Engine;

/// <summary>The mouse, or one finger on the screen.</summary>
public sealed class Pointer(int id)
{
    /// <summary>The id of the mouse. Fingers count from 0.</summary>
    public const int Mouse = -1;

    public int Id => id;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The length of its latest move.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressedAt { get; internal set; }
    public bool IsDown { get; internal set; }
}
