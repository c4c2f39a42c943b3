namespace Kelmoria.Engine;

/// <summary>The two ways in which a manager outlives its scene when the next scene brings another copy of it.</summary>
public static class Lifetime
{
    /// <summary>The first copy stays for good; a later one destroys its entity and gets false.</summary>
    public static bool KeepFirst<T>(T manager) where T : Component
    {
        var isFirst = Singleton<T>.Claim(manager);
        if (isFirst) manager.Entity.KeepAcrossScenes();
        else manager.Entity.Destroy();
        return isFirst;
    }

    /// <summary>This copy takes over, and the entity of an older one is destroyed.</summary>
    public static void KeepNewest<T>(T manager) where T : Component
    {
        if (Singleton<T>.Value is { } older && older != manager) older.Entity.Destroy();
        Singleton<T>.Value = manager;
        manager.Entity.KeepAcrossScenes();
    }
}
