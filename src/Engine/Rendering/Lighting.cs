namespace Kelmoria.Engine;

/// <summary>The light in which a camera sees its scene. Strengths are linear red, green and blue, and may exceed 1.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>For showing a model off to a camera that looks along +Z: a key light over its left shoulder and a cool rim.</summary>
    public static readonly Lighting Studio = new()
    {
        TowardsSun = new(-0.5f, 0.74f, -0.45f),
        Sun = new(1f, 0.9f, 0.74f),
        SkyLight = new(0.36f, 0.44f, 0.62f),
        GroundLight = new(0.2f, 0.2f, 0.3f),
        Rim = new(0.25f, 0.45f, 0.8f),
    };

    /// <summary>Must point above the horizon.</summary>
    public Vector3 TowardsSun { get; init; } = new(-0.72f, 0.64f, 0.12f);

    public Vector3 Sun { get; init; } = new Vector3(1f, 0.86f, 0.62f) * 1.1f;
    public Vector3 SkyLight { get; init; } = new(0.32f, 0.42f, 0.6f);
    public Vector3 GroundLight { get; init; } = new(0.26f, 0.22f, 0.18f);

    /// <summary>Light on the upright faces that the camera sees edge on.</summary>
    public Vector3 Rim { get; init; }

    public Fog? Fog { get; init; }

    /// <summary>The space within which things cast and catch shadows; null for none. The smaller, the crisper they are.</summary>
    public Bounds? ShadowArea { get; init; }
}
