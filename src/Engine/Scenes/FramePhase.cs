namespace Kelmoria.Engine;

/// <summary>The moments of a frame at which a <see cref="IWorldSystem"/> can do its work, in their order.</summary>
public enum FramePhase
{
    /// <summary>First of all: what has arrived from outside.</summary>
    Dispatch,

    /// <summary>In each physics step, after the step calls: simulation and contacts.</summary>
    Simulate,

    /// <summary>After the steps and before the frame calls: input and interface events.</summary>
    Input,

    /// <summary>After the frame calls and routines.</summary>
    Animate,

    /// <summary>After the after-frame calls.</summary>
    Cameras,

    /// <summary>Just before drawing: layout, particles, sound.</summary>
    Present,

    /// <summary>Last of all, after destruction and scene loading: what must go out.</summary>
    Flush,
}
