namespace Kelmoria.Engine;

/// <summary>
/// A camera that draws nothing itself: it works out a view each frame from its body, its aim and the extensions beside it, and the
/// brain on the real camera shows the live one of highest priority. Its entity is moved to the view it works out.
/// </summary>
public class VirtualCamera : Component
{
    public const int DefaultPriority = 10;
    public const float DefaultFieldOfView = 60f;

    /// <summary>The live camera is the enabled one with the highest priority; of equals, the one enabled last.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>What the body moves with.</summary>
    public Entity? Follow { get; set; }

    /// <summary>What the aim looks at.</summary>
    public Entity? LookAt { get; set; }

    /// <summary>The lens: from the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    /// <summary>Without a body the camera stands where its entity is.</summary>
    public CameraBody? Body { get; set; }

    /// <summary>Without an aim the camera faces its look-at target, or turns as its entity does when it has none.</summary>
    public CameraAim? Aim { get; set; }

    /// <summary>The view worked out in the last camera phase, with every extension applied.</summary>
    public CameraState State { get; private set; }

    /// <summary>Shown by a brain, alone or in a blend.</summary>
    public bool IsLive => Cameras.IsLive(this);

    internal long ActivatedAt { get; set; }

    internal static CameraSystem Cameras => World.Shared<CameraSystem>();

    /// <summary>Width over height of the picture that the camera is shown in.</summary>
    public float Aspect => Cameras.Aspect;

    /// <summary>Moves at once to where it should be, with no smoothing from where it was.</summary>
    public virtual void Snap() => Body?.Reset();

    protected override void OnEnable()
    {
        Snap();
        Cameras.Add(this);
        State = new(Entity.Position, Entity.Rotation, FieldOfView);
    }

    protected override void OnDisable() => Cameras.Remove(this);

    internal void Advance(float deltaTime)
    {
        var extensions = Entity.Components;
        var position = Body?.Place(this, deltaTime) ?? Entity.Position;
        foreach (var extension in Running(extensions)) position = extension.AfterBody(this, position, deltaTime);
        var rotation = Aim?.Turn(this, position, deltaTime) ?? Facing(position);
        if (Body is not null) Entity.Position = position;
        if (Aim is not null || LookAt.Exists()) Entity.Rotation = rotation;

        var state = new CameraState(position, rotation, FieldOfView);
        foreach (var extension in Running(extensions)) state = extension.AfterAim(this, state, deltaTime);
        State = state;
    }

    Quaternion Facing(Vector3 position) =>
        LookAt.OrNull() is { } target && target.Position != position ? Quaternion.Facing(target.Position - position) : Entity.Rotation;

    static IEnumerable<CameraExtension> Running(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CameraExtension { IsRunning: true } extension) yield return extension;
        }
    }
}
