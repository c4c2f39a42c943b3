using System.Collections.Immutable;

namespace Kelmoria.Engine;

/// <summary>How an emitter's particles are born, move and look. One style can serve any number of emitters.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds from being played to starting.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which the rates apply; until it is stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lives.</summary>
    public Interval Life { get; init; } = 1f;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Particles are born within a box of this size around the emitter.</summary>
    public Vector3 Box { get; init; }

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off the direction: (0, 30) is a cone, (0, 180) a ball and 90 a ring.</summary>
    public Interval Spread { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost. Without gravity, a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The height in the world at which falling particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Particles move with the emitter instead of staying behind.</summary>
    public bool Follows { get; init; }

    /// <summary>The width of a flat particle, or the scale of a mesh.</summary>
    public Interval Size { get; init; } = 1f;

    /// <summary>Factors of the size, spread evenly over a life.</summary>
    public ImmutableArray<float> Sizes { get; init; } = [1f];

    /// <summary>Colours spread evenly over a life.</summary>
    public ImmutableArray<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public ImmutableArray<Colour> Tints { get; init; } = [Colour.White];

    /// <summary>The turn at birth, in degrees.</summary>
    public Interval Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>The height of a flat particle over its width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Draws a flat particle out along its flight by the way it makes in this many seconds.</summary>
    public float Stretch { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Makes each particle a tumbling copy of this mesh instead of a flat pattern.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Flat particles need a see-through material; meshes can have any.</summary>
    public Material Material { get; init; } = Material.Additive(Pattern.Glow);
}
