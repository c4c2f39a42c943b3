namespace Kelmoria.Engine;

/// <summary>The templates that the current world can find by resource path. A path is only ever a key, never a file.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => World.Shared<Catalogue>().Keys;

    /// <summary>Registers a template that is named for the last piece of its path.</summary>
    public static Template Register(string path, Func<Entity> build) =>
        World.Shared<Catalogue>()[path] = new(path[(path.LastIndexOf('/') + 1)..], build);

    public static Template? Find(string path) => World.Shared<Catalogue>().GetValueOrDefault(path);

    /// <summary>A template that must have been registered.</summary>
    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template at \"{path}\".");

    sealed class Catalogue : Dictionary<string, Template>;
}
