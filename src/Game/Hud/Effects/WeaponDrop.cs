namespace Kelmoria.Game;

/// <summary>A part thrown off a wrecked tank: it flies off spinning, clatters on what it meets and goes after a while.</summary>
public sealed class WeaponDrop : Component
{
    const float Unset = 1f;
    const float SideThrow = 10f;
    static readonly (float Min, float Max) UpThrow = (8f, 15f);
    const float Spin = 200f;

    /// <summary>Radians a second: the torque is so large that, unlimited, a part would spin into a blur.</summary>
    const float MostSpin = 7f;

    const float FirstWait = 4f;
    const float StepWait = 3f;
    const float LastWait = 1f;

    public bool sharp;
    public bool stuck;
    public List<MeshRenderer> tankRenderers = [];
    public Material? enemyTankMaterial;
    public required Rigidbody _rigidbody;
    public float x = Unset, y = Unset, z = Unset, xt = Unset, yt = Unset, zt = Unset;
    public string soundSuffix = "NONE";

    /// <summary>Paints the part in the other side's colours.</summary>
    public void EnemyTankColors()
    {
        if (enemyTankMaterial is null) return;
        foreach (var renderer in tankRenderers) renderer.Material = enemyTankMaterial;
    }

    protected override void OnFirstFrame()
    {
        (x, y, z) = (Rng.Range(-SideThrow, SideThrow), Rng.Range(UpThrow.Min, UpThrow.Max), Rng.Range(-SideThrow, SideThrow));
        (xt, yt, zt) = (Rng.Range(0f, Spin), Rng.Range(-Spin, Spin), Rng.Range(0f, Spin));
        Entity.Active = true;
        _rigidbody.AddForce(new(x, y, z), ForceMode.Impulse);
        _rigidbody.AddTorque(new(x * xt, y * yt, z * zt), ForceMode.Impulse);
        _rigidbody.AngularVelocity = _rigidbody.AngularVelocity.ClampLength(MostSpin);
        Start(Lifetime());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Entity.Tag != Tags.Prop) return;
        Log.Info("WeaponDrop: Colliding with ground! Play sound");
        Sound.Play("COLLISION:" + soundSuffix, Entity);
    }

    IEnumerator<Wait> Lifetime()
    {
        yield return Wait.Seconds(FirstWait);
        for (var waited = 0f; waited < StepWait; waited += Clock.StepSize) yield return Wait.Step;
        yield return Wait.Seconds(LastWait);
        Entity.Destroy();
    }
}
