/*
 * Mirrors a tank's visual moves from its owner to the other clients. The owner sends them with
 * AllViaServer, which brings the call back to the sender as well, so the receiving methods for
 * hops and turns skip the owner, while the weapon is hidden or shown on the owner's client too.
 * Hops and turns run as coroutines that move only the visual object, frame by frame, and reset it
 * at the end.
 */
namespace Kelmoria.Game;

/// <summary>The visual moves that the owner of a tank sends and the other clients play: hide the weapon, hop and turn.</summary>
public sealed partial class PlayerVisualHandler
{
    public void HideWeapon(bool shown)
    {
        if (IsMine) _netView!.Call(nameof(RPC_HideWeapon), Target.AllViaServer, shown);
    }

    public void MoveInParabola(Vector3 start, Vector3 end, float maxHeight, float time)
    {
        if (IsMine) _netView!.Call(nameof(RPC_MoveInParabola), Target.AllViaServer, start, end, maxHeight, time);
    }

    public void RotateBodyX(float start, float end, float time)
    {
        if (IsMine) _netView!.Call(nameof(RPC_RotateBodyX), Target.AllViaServer, start, end, time);
    }

    public void RotateBodyY(float start, float end, float time)
    {
        if (IsMine) _netView!.Call(nameof(RPC_RotateBodyY), Target.AllViaServer, start, end, time);
    }

    /// <summary>
    /// Not limited to the owner: it sets the local copy on whichever client calls it, and of the
    /// receivers only the owner's copy takes the value.
    /// </summary>
    public void SetAbilityState(bool on)
    {
        abilityIsOn = on;
        _netView?.Call(nameof(RPC_SetAbilityState), Target.Others, on);
    }

    public void SetInvisibleState(bool on) => isInvisible = on;

    public void SetCanselState(bool on) => isPossibleToCansel = on;

    public void SetCharacterVisualPosition(Vector3 position)
    {
        if (characterVisualObject is not null) characterVisualObject.Position = position;
    }

    public void ResetCharacterVisualLocalPosition()
    {
        if (characterVisualObject is not null) characterVisualObject.LocalPosition = Vector3.Zero;
    }

    public void ResetCharacterVisualLocalRotation()
    {
        if (characterVisualObject is not null) characterVisualObject.LocalRotation = Quaternion.Identity;
    }

    [Remote(Sender.Anyone)]
    public void RPC_HideWeapon(bool shown)
    {
        foreach (var part in heldEquipmentObject) part.Active = shown;
    }

    [Remote(Sender.Anyone)]
    public void RPC_MoveInParabola(Vector3 start, Vector3 end, float maxHeight, float time)
    {
        if (!IsMine) Start(Hop(start, end, maxHeight, time));
    }

    [Remote(Sender.Anyone)]
    public void RPC_RotateBodyX(float start, float end, float time)
    {
        if (!IsMine) Start(Turn(new(end, 0f, 0f), time));
    }

    [Remote(Sender.Anyone)]
    public void RPC_RotateBodyY(float start, float end, float time)
    {
        if (IsMine) return;
        Log.Error("RotateBodyYCoroutine");
        Start(Turn(new(0f, end, end), time));
    }

    [Remote(Sender.Anyone)]
    public void RPC_SetAbilityState(bool on)
    {
        if (IsMine) abilityIsOn = on;
    }

    IEnumerator<Wait> Hop(Vector3 start, Vector3 end, float maxHeight, float time)
    {
        if (characterVisualObject is not { } body) yield break;
        Log.Info("Character y position before jump:" + body.LocalPosition.Y);
        var began = Clock.Now;
        // The first pass runs at 0; with a time of 0 the division gives nothing below 1, so the
        // loop ends after that pass.
        for (var done = 0f; done < 1f; done = (Clock.Now - began) / time)
        {
            // Only the curve's height is used, as a local offset, so the body stays over the tank:
            // from Y 0 to Y 0 with maxHeight 3, done 0.5 gives -3 + 6 = 3.
            body.LocalPosition = new(0f, MathParabola.Parabola(start, end, maxHeight, done).Y, 0f);
            yield return Wait.EndOfFrame;
        }
        Log.Info("Character y position after jump:" + body.LocalPosition.Y);
        yield return Wait.EndOfFrame;
        // The last height drawn is from before the end of the curve, so the body is set down here.
        body.LocalPosition = Vector3.Zero;
        yield return Wait.EndOfFrame;
        body.LocalPosition = Vector3.Zero;
        Log.Info("Character y position after force tweak:" + body.LocalPosition.Y);
    }

    IEnumerator<Wait> Turn(Vector3 angles, float time)
    {
        if (characterVisualObject is not { } body) yield break;
        // Fixed before the loop, since body.Rotation changes on each pass and would carry the
        // target along.
        var target = body.Rotation * Quaternion.Euler(angles);
        var began = Clock.Now;
        for (var done = 0f; done < 1f; done = (Clock.Now - began) / time)
        {
            // Starts from the current rotation and not the first one, so the turn runs ahead of an
            // even one: at 0.5 it covers half of what is left.
            body.Rotation = Maths.Slerp(body.Rotation, target, done);
            yield return Wait.EndOfFrame;
        }
        body.Rotation = Quaternion.Identity;
    }
}
