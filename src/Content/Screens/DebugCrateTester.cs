/*
 * Builds a hidden dialog of three stands, each holding a crate icon and a lock icon with an
 * Animator apiece. The constructor hands the icons and animators to a CrateAnimationTester, whose
 * methods the first four buttons call. The open and exit states and their transitions use that
 * class's trigger constants, so both sides must keep to the same names. DebugMenuPanel holds the
 * dialog on its screen and the tester as a component of that screen.
 */
namespace Kelmoria.Content;

/// <summary>
/// The makers' crate bench: three crates with their locks, which open and leave as in the crate panel, by the keys I, O, P
/// and U or by the buttons below them.
/// </summary>
public sealed class DebugCrateTester
{
    public const string Title = "Crate Tester";
    public const string Show = "Show", Open = "Open", Exit = "Exit", Reset = "Reset", Close = "Close";
    const float CrateSize = 200f, LockSize = 72f;
    const float OpenSeconds = 0.35f, ExitSeconds = 0.4f;
    const float Bounce = 40f, Rise = 160f, LockDrop = 60f;
    static readonly string[] Sprites = ["crate-common", "crate-rare", "crate-epic"];

    public DebugCrateTester()
    {
        Tester = new CrateAnimationTester();
        var tester = Tester;
        // ToArray builds the stands once. Left lazy, the query would run Crate again for the row
        // below, and the tester would drive icons other than those on show.
        var crates = Sprites.Select(Crate).ToArray();
        (tester.crateObject, tester.crateObject2, tester.crateObject3) = (crates[0].Crate, crates[1].Crate, crates[2].Crate);
        (tester.lockObject, tester.lockObject2, tester.lockObject3) = (crates[0].Lock, crates[1].Lock, crates[2].Lock);
        (tester.crateAnimator, tester.crateAnimator2, tester.crateAnimator3) = (crates[0].CrateMotion, crates[1].CrateMotion, crates[2].CrateMotion);
        (tester.lockAnimator, tester.lockAnimator2, tester.lockAnimator3) = (crates[0].LockMotion, crates[1].LockMotion, crates[2].LockMotion);

        // The Close action reads Entity when pressed, by which time the property is set, although
        // it is still null while these arguments are evaluated. Each button is 300 * 0.6 = 180
        // wide, so the five take 900 before spacing.
        Entity = Widgets.Dialog(
            Title,
            Widgets.Row([.. crates.Select(crate => crate.Stand)]),
            Widgets.Row(
                DebugWidgets.Button(Show, tester.ShowAll, DebugWidgets.ButtonWidth * 0.6f),
                DebugWidgets.Button(Open, tester.OpenAll, DebugWidgets.ButtonWidth * 0.6f),
                DebugWidgets.Button(Exit, tester.ExitAll, DebugWidgets.ButtonWidth * 0.6f),
                DebugWidgets.Button(Reset, tester.ResetAll, DebugWidgets.ButtonWidth * 0.6f),
                DebugWidgets.Button(Close, () => Entity!.Active = false, DebugWidgets.ButtonWidth * 0.6f)));
        Entity.Name = Title + " Panel";
        Entity.Active = false;
    }

    public Entity Entity { get; }

    public CrateAnimationTester Tester { get; }

    // A crate that hops when it opens and rises away when it leaves; its lock falls off and fades as it opens.
    static (Entity Stand, Entity Crate, Entity Lock, Animator CrateMotion, Animator LockMotion) Crate(string sprite)
    {
        var crate = Widgets.Icon(sprite, CrateSize);
        var crateBox = crate.Box;
        var crateMotion = new Animator();
        var idle = crateMotion.State("Idle", new Clip(0f).Value(Vector2.Zero, Vector2.Zero, offset => crateBox.Offset = offset));
        // Over t from 0 to 1 the sine goes from 0 to 1 and back, so the crate is 40 up at t = 0.5
        // and ends where it began, which lets the exit start from zero without a jump.
        var open = crateMotion.State(CrateAnimationTester.OpenTrigger, new Clip(OpenSeconds).Track(t => crateBox.Offset = new(0f, Bounce * MathF.Sin(t * MathF.PI))));
        var exit = crateMotion.State(CrateAnimationTester.ExitTrigger, new Clip(ExitSeconds).Value(Vector2.Zero, new(0f, Rise), offset => crateBox.Offset = offset));
        idle.To(open).On(CrateAnimationTester.OpenTrigger);
        open.To(exit).On(CrateAnimationTester.ExitTrigger);
        // A crate can leave without having been opened. No transition leads back to Idle, so a
        // return to rest has to come from outside this graph.
        idle.To(exit).On(CrateAnimationTester.ExitTrigger);
        crate.Add(crateMotion);

        var padlock = Widgets.Icon("lock", LockSize);
        var lockBox = padlock.Box;
        var lockImage = padlock.Get<Image>();
        var lockMotion = new Animator();
        var shut = lockMotion.State("Idle", new Clip(0f).Value(Colour.White, Colour.White, colour => lockImage.Colour = colour));
        var opened = lockMotion.State(CrateAnimationTester.OpenTrigger, new Clip(OpenSeconds)
            .Value(Vector2.Zero, new(0f, -LockDrop), offset => lockBox.Offset = offset)
            .Value(Colour.White, Colour.White.WithAlpha(0f), colour => lockImage.Colour = colour));
        shut.To(opened).On(CrateAnimationTester.OpenTrigger);
        padlock.Add(lockMotion);

        var stand = new Entity($"Stand {sprite}").Pinned(Anchor.Centre, new(CrateSize, CrateSize)).With(crate, padlock);
        return (stand, crate, padlock, crateMotion, lockMotion);
    }
}
