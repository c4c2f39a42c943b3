namespace Kelmoria.Game;

/// <summary>The streak of smoke that a shot leaves at the muzzle, drawn out along the barrel while it is hot.</summary>
public sealed class TankShotSmoke : Component
{
    /// <summary>How fast the streak grows, in lengths a second.</summary>
    const float Growth = 4f;

    public required LineRenderer smokeLineRend;
    public required Entity smokeTransform;
    public Vector3 smokeEndPoint;
    public float offSet;
    public float lifeTime = 0.5f;
    public bool isSmokingHot;

    float startedAt;

    /// <summary>Starts the streak, unless one is already drawn out.</summary>
    public void SetSmokeEndPoint()
    {
        if (isSmokingHot) return;
        smokeLineRend.Enabled = true;
        isSmokingHot = true;
        startedAt = Clock.Now;
    }

    protected override void OnFrame()
    {
        if (!isSmokingHot) return;
        var elapsed = Clock.Now - startedAt;
        if (elapsed <= lifeTime)
        {
            smokeTransform.LocalScale = new(1f, 1f, Growth * elapsed);
            return;
        }

        smokeLineRend.Enabled = false;
        isSmokingHot = false;
    }
}
