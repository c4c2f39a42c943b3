namespace Kelmoria.Content;

/// <summary>What effects are made of: emitters on entities of their own, and one-off effects that tidy themselves away.</summary>
static class Fx
{
    /// <summary>Cards that shine on what is behind them.</summary>
    public static Material Shine(Pattern pattern) => Material.Additive(pattern);

    /// <summary>Cards that cover what is behind them, as smoke and dust do.</summary>
    public static Material Cover(Pattern pattern) => Material.Transparent(pattern);

    public static Entity Emitter(string name, ParticleStyle style, Vector3 at = default) =>
        new(name, new ParticleEmitter(style)) { LocalPosition = at };

    /// <summary>An effect that plays as it appears and is gone once its last particle is.</summary>
    public static Entity OneOff(string name, params ReadOnlySpan<Entity> parts) => OneOff(name, null, parts);

    public static Entity OneOff(string name, Action? started, params ReadOnlySpan<Entity> parts)
    {
        var effect = new Entity(name).With([.. parts]);
        effect.Add(new EffectLifetime { seconds = Longest(effect), started = started });
        return effect;
    }

    /// <summary>Seconds until the last particle of any emitter in the effect is gone.</summary>
    public static float Longest(Entity effect) => effect.AllBelow<ParticleEmitter>().Max(emitter => Lasts(emitter.Style));

    static float Lasts(ParticleStyle style)
    {
        var emits = style.Rate > 0f || style.RatePerUnit > 0f ? style.Duration : 0f;
        if (float.IsInfinity(emits)) throw new ArgumentException("A one-off effect cannot emit for ever.", nameof(style));
        return style.Delay + emits + style.Life.Max;
    }
}
