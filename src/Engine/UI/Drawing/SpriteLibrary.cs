namespace Kelmoria.Engine;

/// <summary>The sprites that the current world can find by name.</summary>
public static class SpriteLibrary
{
    public static void Register(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites) World.Shared<Shelf>()[sprite.Name] = sprite;
    }

    public static Sprite? Find(string name) => World.Shared<Shelf>().GetValueOrDefault(name);

    /// <summary>A sprite that must have been registered.</summary>
    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite named \"{name}\".");

    sealed class Shelf : Dictionary<string, Sprite>;
}
