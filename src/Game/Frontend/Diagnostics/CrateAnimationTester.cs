namespace Kelmoria.Game;

/// <summary>
/// A makers' bench for the crate animations, driven by keys: I shows the three crates and their locks, O opens them,
/// P sends the crates out and takes the locks away, and U puts everything back and hides it. The panel's buttons do the same.
/// </summary>
public sealed class CrateAnimationTester : Component
{
    public const Key ShowKey = Key.I, OpenKey = Key.O, ExitKey = Key.P, ResetKey = Key.U;
    public const string OpenTrigger = "Open", ExitTrigger = "ItemExit";

    public Animator? crateAnimator, crateAnimator2, crateAnimator3;
    public Animator? lockAnimator, lockAnimator2, lockAnimator3;
    public Entity? crateObject, crateObject2, crateObject3;
    public Entity? lockObject, lockObject2, lockObject3;

    Animator?[] Crates => [crateAnimator, crateAnimator2, crateAnimator3];
    Animator?[] Locks => [lockAnimator, lockAnimator2, lockAnimator3];
    Entity?[] CrateObjects => [crateObject, crateObject2, crateObject3];
    Entity?[] LockObjects => [lockObject, lockObject2, lockObject3];

    protected override void OnCreate() => Show([.. CrateObjects, .. LockObjects], false);

    protected override void OnFrame()
    {
        if (Input.WentUp(ShowKey)) ShowAll();
        if (Input.WentUp(OpenKey)) OpenAll();
        if (Input.WentUp(ExitKey)) ExitAll();
        if (Input.WentUp(ResetKey)) ResetAll();
    }

    public void ShowAll() => Show([.. CrateObjects, .. LockObjects], true);

    public void OpenAll()
    {
        foreach (var animator in Crates.Concat(Locks)) animator?.SetTrigger(OpenTrigger);
    }

    public void ExitAll()
    {
        foreach (var animator in Crates) animator?.SetTrigger(ExitTrigger);
        Show(LockObjects, false);
    }

    public void ResetAll()
    {
        foreach (var animator in Crates)
        {
            animator?.ResetTrigger(OpenTrigger);
            animator?.ResetTrigger(ExitTrigger);
        }
        foreach (var animator in Locks) animator?.ResetTrigger(OpenTrigger);
        Show([.. CrateObjects, .. LockObjects], false);
    }

    static void Show(IEnumerable<Entity?> objects, bool shown)
    {
        foreach (var item in objects) item?.Active = shown;
    }
}
