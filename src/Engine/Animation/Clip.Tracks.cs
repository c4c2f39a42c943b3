/*
 * Turns a pair of end values into a track: each overload wraps its blend in a callback for
 * `Track`, which places it in the stretch last set by `During` and returns the clip for chaining.
 */
namespace Kelmoria.Engine;

// These blend without clamping, so that an ease may overshoot.
public sealed partial class Clip
{
    /// <summary>
    /// An ease that returns 1.25 takes 2 to 10 as far as 12; one that ends at 0, like
    /// `Curve.Wobble`, finishes back at `from`.
    /// </summary>
    public Clip Value(float from, float to, Action<float> apply, Func<float, float>? ease = null) =>
        Track(t => apply(from + (to - from) * t), ease);

    public Clip Value(Vector2 from, Vector2 to, Action<Vector2> apply, Func<float, float>? ease = null) =>
        Track(t => apply(from + (to - from) * t), ease);

    public Clip Value(Colour from, Colour to, Action<Colour> apply, Func<float, float>? ease = null) =>
        Track(t => apply(Maths.Lerp(from, to, t)), ease);

    /// <summary>
    /// Writes the local position outright, so `from` and `to` are places, not offsets from where
    /// the entity stands.
    /// </summary>
    public Clip Move(Entity entity, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        Track(t => entity.LocalPosition = from + (to - from) * t, ease);

    /// <summary>Blends local Euler angles, so a turn may be larger than half a circle.</summary>
    public Clip Turn(Entity entity, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        Track(t => entity.LocalAngles = from + (to - from) * t, ease);

    public Clip Scale(Entity entity, Vector3 from, Vector3 to, Func<float, float>? ease = null) =>
        Track(t => entity.LocalScale = from + (to - from) * t, ease);

    public Clip Scale(Entity entity, float from, float to, Func<float, float>? ease = null) =>
        Scale(entity, new Vector3(from), new Vector3(to), ease);
}
