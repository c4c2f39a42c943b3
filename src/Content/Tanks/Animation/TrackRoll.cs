namespace Kelmoria.Content;

/// <summary>
/// The tracks' rolling: one loop of the clip slides the treads back by one tread spacing and turns the wheels by as much,
/// and the loop is short enough that, at the speed the tank's animation gives it, the treads pass at the tank's speed.
/// </summary>
public static class TrackRoll
{
    /// <summary>The track animator runs at this share of the tank's speed.</summary>
    public const float SpeedShare = 0.5f;

    public const float LoopTime = SpeedShare * RunningGear.TreadSpacing;

    public static Animator Animator(Entity tracks, RunningGear gear)
    {
        var treads = tracks.AllBelow<MeshRenderer>().Select(renderer => renderer.Entity).Where(part => part.Name == "Treads").ToArray();
        var wheels = tracks.AllBelow<MeshRenderer>().Select(renderer => renderer.Entity).Where(part => part.Name == "Wheel").ToArray();
        var turnPerLoop = RunningGear.TreadSpacing / gear.WheelRadius * Maths.RadToDeg;
        // The wheels keep turning from loop to loop: a wheel's turn over one loop is no whole number of its corners.
        var (turned, last) = (0f, 0f);
        var roll = new Clip(LoopTime).Looping().Track(t =>
        {
            turned = Maths.Repeat(turned + Maths.Repeat(t - last, 1f) * turnPerLoop, 360f);
            last = t;
            foreach (var tread in treads) tread.LocalPosition = new(0f, 0f, -t * RunningGear.TreadSpacing);
            foreach (var wheel in wheels) wheel.LocalAngles = new(turned, 0f, 0f);
        });
        var animator = new Animator();
        animator.State("Rolling", roll);
        return animator;
    }
}
