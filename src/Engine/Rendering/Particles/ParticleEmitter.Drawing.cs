/*
 * Turns live particles into cards or mesh copies in a RenderQueue. Position, colour, size and turn
 * are worked out afresh from each particle's age and seed, so drawing changes nothing in the
 * emitter. Place gives the world position; a flat particle then gets its two edges from
 * AlongFlight if the style has Stretch, and otherwise from Turned.
 */
namespace Kelmoria.Engine;

public sealed partial class ParticleEmitter
{
    internal override void Draw(RenderQueue queue)
    {
        if (particles.Count == 0) return;
        var now = Clock.Now;
        foreach (var particle in particles)
        {
            var age = now - particle.Born;
            // Lives differ and only the front of the queue is cleared, so a dead particle can
            // still wait behind a longer-lived one.
            if (age < particle.Life) Draw(queue, particle, age);
        }
    }

    /// <summary>The two keys on either side of a fraction of a life, and how far it is from the one to the other.</summary>
    static (T From, T To, float Between) Keys<T>(ReadOnlySpan<T> keys, float fraction)
    {
        // Needs at least one key. Three keys at 0.75 give place 1.5: halfway from the second to
        // the third. At 1 both are the last.
        var place = Maths.Clamp01(fraction) * (keys.Length - 1);
        return (keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1f);
    }

    void Draw(RenderQueue queue, in Particle particle, float age)
    {
        // The same seed gives the same rolls in every picture, so looks don't flicker. A roll put
        // in between would change all later ones.
        var looks = new Dice(particle.Seed);
        var colours = Keys(Style.Colours.AsSpan(), age / particle.Life);
        var tint = Style.Tints[(int)(looks.Next() % Style.Tints.Length)];
        var colour = Maths.Lerp(colours.From, colours.To, colours.Between) * tint * Colour;
        var sizes = Keys(Style.Sizes.AsSpan(), age / particle.Life);
        var size = Maths.Lerp(sizes.From, sizes.To, sizes.Between) * particle.Size * (Style.Follows ? Entity.Scale.X : 1f);
        var position = Place(particle, age);
        if (size <= 0f || !queue.Sees(position, size * MathF.Max(Style.Aspect, 1f) + 1f)) return;

        var (angle, spin) = (looks.Within(Style.Angle), looks.Within(Style.Spin));
        if (position.Y > Style.Floor) angle += spin * age;
        if (Style.Mesh is { } mesh)
        {
            var turn = Matrix4x4.CreateFromAxisAngle(looks.Off(Vector3.Up, (0f, 180f)), angle * Maths.DegToRad);
            var matrix = Matrix4x4.CreateScale(size) * turn * Matrix4x4.CreateTranslation(position);
            if (Material.IsSeeThrough) queue.AddSeeThrough(mesh, matrix, Material, colour);
            else queue.AddSolid(mesh, matrix, Material, colour, ShadowKind.None);
            return;
        }

        // Stretch looks back no further than the particle's birth.
        var (right, up) = Style.Stretch > 0f
            ? AlongFlight(queue, position - Place(particle, MathF.Max(0f, age - Style.Stretch)), size)
            : Turned(queue, angle, size);
        // AddCard takes the middle, so this puts the foot on the position.
        if (Style.Facing == ParticleFacing.Upright) position += up / 2f;
        queue.AddCard(position, right, up, colour);
    }

    Vector3 Place(in Particle particle, float age)
    {
        var position = particle.PositionAt(age, Style);
        // Following particles are kept in the emitter's space, but the floor is a world height, so
        // this comes first.
        if (Style.Follows) position = Entity.ToWorld(position);
        return position with { Y = MathF.Max(position.Y, Style.Floor) };
    }

    (Vector3 Right, Vector3 Up) Turned(RenderQueue queue, float degrees, float size)
    {
        if (Style.Facing == ParticleFacing.Upright) return (queue.Right * size, Vector3.Up * (size * Style.Aspect));
        var (x, y) = Style.Facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (queue.Right, queue.Up);
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return ((x * cos + y * sin) * size, (y * cos - x * sin) * (size * Style.Aspect));
    }

    (Vector3 Right, Vector3 Up) AlongFlight(RenderQueue queue, Vector3 flight, float size)
    {
        var seen = new Vector2(Vector3.Dot(flight, queue.Right), Vector3.Dot(flight, queue.Up));
        // A flight straight at the camera has no direction on screen and counts as upwards.
        var heading = seen.Normalized == Vector2.Zero ? new(0f, 1f) : seen.Normalized;
        return (
            (queue.Right * heading.Y - queue.Up * heading.X) * size,
            (queue.Right * heading.X + queue.Up * heading.Y) * (size * Style.Aspect + seen.Length()));
    }
}
