namespace Kelmoria.Game;

/// <summary>The swell of a number being counted: it grows to the larger size, then swings between the two until the count ends.</summary>
public sealed class Pulse(float from, float smallest, float largest)
{
    const float Step = 0.05f;

    /// <summary>Steps of 0.05 do not add up exactly; a size this near a bound has reached it.</summary>
    const float Near = 1e-4f;

    float scale = from;
    bool rising = true;

    /// <summary>Moves one physics step along the swell and answers the scale of a flat label at the new size.</summary>
    public Vector3 Next()
    {
        if (scale <= smallest + Near || (rising && scale < largest - Near))
        {
            scale += Step;
            rising = true;
        }
        else
        {
            if (scale >= largest - Near) rising = false;
            scale -= Step;
        }
        return new(scale, scale, 1f);
    }
}
