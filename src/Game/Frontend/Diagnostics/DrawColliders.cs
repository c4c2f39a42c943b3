namespace Kelmoria.Game;

/// <summary>
/// The makers' collider outlines: every enabled collider of its object (and of its children) drawn as a thin wire in one
/// colour, in debug builds only.
/// </summary>
public sealed class DrawColliders : Component
{
    const float WireWidth = 0.04f;

    public bool AlwaysShowCollider = true;
    public bool IncludeCollidersInChildren = true;
    public Colour GizmoColor = new(1f, 0f, 0f);

    public Collider[] _colliders = [];
    readonly List<LineRenderer> wires = [];

    /// <summary>How many wires are drawn now.</summary>
    public int WiresShown => wires.Count(wire => wire.Entity.Active);

    protected override void OnAfterFrame()
    {
        var lines = new List<Vector3[]>();
        if (App.IsDebugBuild && AlwaysShowCollider)
        {
            _colliders = IncludeCollidersInChildren ? [.. Entity.AllBelow<Collider>()] : [.. Entity.Components.OfType<Collider>()];
            foreach (var collider in _colliders.Where(collider => collider.Enabled && collider.Entity.IsActive)) lines.AddRange(ColliderOutline.Of(collider));
        }

        while (wires.Count < lines.Count) wires.Add(NewWire());
        for (var i = 0; i < wires.Count; i++)
        {
            var wire = wires[i];
            wire.Entity.Active = i < lines.Count;
            if (i >= lines.Count) continue;
            wire.Points.Clear();
            wire.Points.AddRange(lines[i]);
            wire.Colour = wire.StartColour = wire.EndColour = GizmoColor;
        }
    }

    LineRenderer NewWire()
    {
        var wire = new LineRenderer { InWorldSpace = true, Width = WireWidth };
        new Entity("Collider Outline", wire).SetParent(Entity, keepWorldPose: false);
        return wire;
    }
}
