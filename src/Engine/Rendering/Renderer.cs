namespace Kelmoria.Engine;

/// <summary>Something that cameras see for as long as it is enabled, on the layer of its entity.</summary>
public abstract class Renderer : Component
{
    /// <summary>This renderer's own copy: changing its values changes no other renderer.</summary>
    public Material Material { get; set => field = value with { }; } = Material.Lit;

    /// <summary>The colour of its material.</summary>
    public Colour Colour { get => Material.Colour; set => Material.Colour = value; }

    /// <summary>See-through things of a higher order are drawn over those of a lower; equals go from far to near.</summary>
    public int Order { get; set; }

    internal int PlaceOnStage { get; set; }

    internal abstract void Draw(RenderQueue queue);

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
