namespace Kelmoria.Game;

/// <summary>Keeps a blob shadow on the ground under its object, smaller the higher the object rises.</summary>
public sealed class ShadowPlacement : Component
{
    /// <summary>Just above the ground, so that it never flickers into it.</summary>
    const float Lift = 0.1f;

    /// <summary>The size at a height of one, in both directions of the ground.</summary>
    const float Reach = 2f;

    const float LowestHeight = 0.85f;
    const float HighestHeight = 2f;

    public LayerMask groundLayer;

    /// <summary>The environment's ground, taken on the first frame; without one the shadow stays where it is.</summary>
    public Entity? groundTransform;

    public required Entity shadowTransform;

    protected override void OnFirstFrame() => groundTransform = EnvironmentManager.instance?.groundTransform;

    protected override void OnFrame()
    {
        if (groundTransform.OrNull() is not { } ground) return;
        var position = Entity.Position;
        var groundHeight = ground.Position.Y;
        shadowTransform.Position = new(position.X, groundHeight + Lift, position.Z);
        var height = Math.Clamp(position.Y - groundHeight, LowestHeight, HighestHeight);
        shadowTransform.LocalScale = new Vector3(Reach) / height;
    }
}
