namespace Kelmoria.Content;

/// <summary>
/// What makes one tank model: its meshes and where they fit together. Built once and shared by every copy in every world.
/// </summary>
public sealed record TankDesign
{
    public required Mesh Hull { get; init; }

    /// <summary>Its pivot lies on the hull's top, and it turns about Y.</summary>
    public required Mesh Turret { get; init; }

    /// <summary>Built along +Z from its pivot.</summary>
    public required Mesh Barrel { get; init; }

    public required RunningGear Tracks { get; init; }

    /// <summary>The turret's pivot, in the tank's frame.</summary>
    public required Vector3 TurretAt { get; init; }

    /// <summary>The barrel's pivot, in the turret's frame.</summary>
    public required Vector3 BarrelAt { get; init; }

    /// <summary>Degrees, negative to raise the barrel above level.</summary>
    public float BarrelPitch { get; init; }

    /// <summary>Where shells leave, in the barrel's frame.</summary>
    public required Vector3 MuzzleAt { get; init; }
}
