namespace Kelmoria.Engine;

/// <summary>A blend for one change of camera, named by the entities of the two cameras; an empty name stands for any.</summary>
public readonly record struct BlendRule(string From, string To, CameraBlend Blend)
{
    public bool Matches(VirtualCamera? from, VirtualCamera to) =>
        (From.Length == 0 || from?.Entity.Name == From) && (To.Length == 0 || to.Entity.Name == To);
}
