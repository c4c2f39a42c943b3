namespace Kelmoria.Game;

/// <summary>Keeps an object upright while it follows the heading of another, as a bar over a rocking tank does.</summary>
public sealed class KeepStraight : Component
{
    public required Entity parent;

    protected override void OnFrame()
    {
        var heading = parent.Forward with { Y = 0f };
        if (heading.Normalized != Vector3.Zero) Entity.Rotation = Quaternion.Facing(heading);
    }
}
