namespace Kelmoria.Game;

/// <summary>Shows one of a prop's looks, chosen at random, so that no two stacks of the same prop look alike.</summary>
public sealed class ObjectVisualRandomizer : Component
{
    public List<Entity> _modularObjects = [];

    protected override void OnCreate()
    {
        if (_modularObjects.Count == 0) return;
        var shown = Rng.Range(0, _modularObjects.Count);
        for (var i = 0; i < _modularObjects.Count; i++) _modularObjects[i].Active = i == shown;
    }
}
