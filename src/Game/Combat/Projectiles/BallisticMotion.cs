namespace Kelmoria.Game;

/// <summary>A free-flying object that carries on at the speed it had, with pushes added and gravity pulling it down.</summary>
public sealed class BallisticMotion : Component
{
    const float LowestHeight = -5f;

    public Vector3 lastPos;

    /// <summary>Pushes gathered for the next step.</summary>
    public Vector3 impulse;

    public float gravity;

    protected override void OnCreate()
    {
        if (Scenes.FindTagged(Tags.Projectiles).FirstOrDefault() is { } holder && holder != Entity) Entity.SetParent(holder);
        lastPos = Entity.Position;
    }

    public void Initialize(Vector3 position, float gravity)
    {
        Entity.Position = lastPos = position;
        this.gravity = gravity;
    }

    public void AddImpulse(Vector3 push) => impulse += push;

    protected override void OnStep()
    {
        float dt = Clock.StepSize;
        var position = Entity.Position;
        var next = position + (position - lastPos) + impulse * dt + new Vector3(0f, -gravity, 0f) * dt * dt;
        lastPos = position;
        Entity.Position = next;
        if ((next - position).LengthSquared() > 0f) Entity.Forward = next - position;
        impulse = Vector3.Zero;
        if (next.Y < LowestHeight) Entity.Destroy();
    }
}
