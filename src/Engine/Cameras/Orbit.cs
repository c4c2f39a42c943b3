namespace Kelmoria.Engine;

/// <summary>One ring of a free-look camera: how high above its target and how far out the camera circles.</summary>
public readonly record struct Orbit(float Height, float Radius)
{
    /// <summary>Where the ring puts the camera from its target, before turning round it: behind, so that it looks forward.</summary>
    public Vector3 Offset => new(0f, Height, -Radius);
}
