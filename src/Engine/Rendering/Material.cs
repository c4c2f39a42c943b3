namespace Kelmoria.Engine;

/// <summary>The look of a surface. A renderer keeps its own copy of the material it is given, so one can be handed to many.</summary>
public sealed record Material(Shading Shading = Shading.Lit)
{
    public static Material Lit => new();
    public static Material Unlit => new(Shading.Unlit);
    public static Material Water => new(Shading.Water);

    /// <summary>Multiplies the whole surface. By name, "_BaseColor".</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies only the vertices that are marked as painted: a team's colour, say.</summary>
    public Colour Paint { get; set; } = Colour.White;

    /// <summary>By name, "_FlashColor".</summary>
    public Colour FlashColour { get; set; } = Colour.White;

    /// <summary>From 0, none, to 1, nothing but the flash colour. By name, "_FlashAmount".</summary>
    public float FlashAmount { get; set; }

    /// <summary>From 0, whole, to 1, gone. By name, "_DissolveAmount".</summary>
    public float DissolveAmount { get; set; }

    /// <summary>Half the width of the gleam on an interface image, as a share of the image. By name, "_ShineWidth".</summary>
    public float ShineWidth { get; set; }

    /// <summary>How far the gleam has crossed the image, from 0 to 1. By name, "_ShineLocation".</summary>
    public float ShineLocation { get; set; }

    public Pattern Pattern { get; init; }

    /// <summary>A see-through surface that nothing solid can hide.</summary>
    public bool OnTop { get; init; }

    public bool IsSeeThrough => Shading is Shading.Transparent or Shading.Additive;

    public static Material Transparent(Pattern pattern = Pattern.None) => new(Shading.Transparent) { Pattern = pattern };

    public static Material Additive(Pattern pattern = Pattern.None) => new(Shading.Additive) { Pattern = pattern };

    public void Set(string name, float value)
    {
        switch (name)
        {
            case "_FlashAmount": FlashAmount = value; break;
            case "_DissolveAmount": DissolveAmount = value; break;
            case "_ShineWidth": ShineWidth = value; break;
            case "_ShineLocation": ShineLocation = value; break;
            default: throw new ArgumentException($"A material has no number named \"{name}\".", nameof(name));
        }
    }

    public void Set(string name, Colour value)
    {
        switch (name)
        {
            case "_BaseColor": Colour = value; break;
            case "_FlashColor": FlashColour = value; break;
            default: throw new ArgumentException($"A material has no colour named \"{name}\".", nameof(name));
        }
    }
}
