namespace Kelmoria.Game;

/// <summary>Turns a flat object slowly about the vertical, as a marker on the ground does.</summary>
public sealed class Rotate_self : Component
{
    const float DegreesPerSecond = 20f;
    const float WholeTurn = 360f;

    /// <summary>Lies it flat, face up.</summary>
    const float Pitch = 90f;

    public float num;

    protected override void OnFrame()
    {
        num += Clock.Delta * DegreesPerSecond;
        if (num > WholeTurn) num = 0f;
        Entity.Rotation = Quaternion.Euler(Pitch, num, 0f);
    }
}
