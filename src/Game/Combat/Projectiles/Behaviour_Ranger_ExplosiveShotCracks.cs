/*
 * Lays the entity at a fixed depth and tilt on its first frame, then lowers the alpha of up to two
 * sprites together, leaving their other colour channels as they were.
 */
namespace Kelmoria.Game;

/// <summary>The cracks that a lobbed shell's burst leaves on the ground, fading out.</summary>
public sealed class Behaviour_Ranger_ExplosiveShotCracks : Component
{
    const float GroundDepth = -0.6f;
    static readonly Vector3 Lie = new(-1f, 1f, 0f);

    public Renderer? explosionSpriteOne, explosionSpriteTwo;
    public float fadeOutTime = 0.5f;

    protected override void OnFirstFrame()
    {
        Entity.LocalPosition = Entity.LocalPosition with { Y = GroundDepth };
        Entity.Rotation = Quaternion.Euler(Lie);
        Start(Fade(explosionSpriteOne?.Colour ?? Colour.White, explosionSpriteTwo?.Colour ?? Colour.White));
    }

    IEnumerator<Wait> Fade(Colour one, Colour two)
    {
        float start = Clock.Now;
        // The first pass shows full alpha before anything is divided. A fadeOutTime of 0 then
        // gives infinity or NaN, and both end the loop.
        for (float done = 0f; done < 1f; done = (Clock.Now - start) / fadeOutTime)
        {
            float alpha = Maths.Lerp(1f, 0f, done);
            if (explosionSpriteOne is not null) explosionSpriteOne.Colour = one with { A = alpha };
            if (explosionSpriteTwo is not null) explosionSpriteTwo.Colour = two with { A = alpha };
            yield return Wait.Frame;
        }
        // The last pass stops short of zero, for example at 0.04 after 0.48 of 0.5 s, so the end
        // is set outright.
        if (explosionSpriteOne is not null) explosionSpriteOne.Colour = one with { A = 0f };
        if (explosionSpriteTwo is not null) explosionSpriteTwo.Colour = two with { A = 0f };
    }
}
