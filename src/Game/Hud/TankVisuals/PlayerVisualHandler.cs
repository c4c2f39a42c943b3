namespace Kelmoria.Game;

/// <summary>
/// The look of a tank in battle: its coloured spawn column, its wreck, its muzzle flash, and the hops, turns and hidden weapon
/// that its owner shows on every client.
/// </summary>
public sealed partial class PlayerVisualHandler : Component
{
    const float BeforeColumn = 0.4f, ColumnToShown = 1f, ShownToVulnerable = 2f;
    const float ThrowStrength = 2f;

    /// <summary>Where the bar over one's own tank goes: out of sight, as the HUD shows its health.</summary>
    static readonly Vector3 HiddenBarAt = new(0f, -1f, 0f);

    public bool _NPC;
    public Entity? characterVisualObject, turretPivotObject, hullObject;
    public MeshRenderer[] turretVisualRenderer = [], hullVisualRenderer = [], trackVisualRenderer = [];
    public Entity? characterVisualTransform, turretPivotTransform, hullTransform;
    public CharacterMovement? _charMovement;
    public PlayerAnimation? playerAnimation;
    public CharacterHealth? characterHealth;
    public Entity? _wolrdspaceHealthbarCanvas;
    public NetView? _netView;
    public Entity? spawnParticlesBlue, spawnParticlesRed;
    public List<Entity> droppableEquipmentTransform = [];
    public List<Entity> heldEquipmentObject = [];
    public List<Template> droppedEquipmentObject = [];
    public bool isInvisible, isPossibleToCansel, abilityIsOn;
    public Entity? groundTransform;
    public Entity? deathExplosion;
    public ParticleEmitter? _muzzleFlash;

    /// <summary>A flash and smoke that each shot leaves at the muzzle, where the tank has no emitter of its own.</summary>
    public Template? muzzleFlashEffect;

    public Entity? muzzle;
    public bool _moving;
    public float shadowScale = 1f, shadowXadjust = -0.3f, shadowZadjust = -0.4f;
    public Team? team;

    bool IsMine => _netView is { IsMine: true };

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        (characterVisualTransform, turretPivotTransform, hullTransform) = (characterVisualObject, turretPivotObject, hullObject);
        characterHealth ??= Entity.Find<CharacterHealth>();
        team ??= Entity.Find<Team>();
        if (!_NPC && IsMine && _wolrdspaceHealthbarCanvas is not null) _wolrdspaceHealthbarCanvas.LocalPosition = HiddenBarAt;
    }

    protected override void OnStep() => _moving = _charMovement?.currentMovementState == PlayerMovementState.Moving;

    public void SpawnVisualization() => Start(Spawning());

    IEnumerator<Wait> Spawning()
    {
        if (_charMovement is not null) _charMovement._allowMovement = false;
        TankVisuals(false);
        if (IsMine) characterHealth?.Invulnerable(true);
        yield return Wait.Seconds(BeforeColumn);
        while (team is null) yield return Wait.Frame;
        var ours = team.teamID == GamemodeController.instance?.localPlayerTeam;
        var column = ours ? spawnParticlesBlue : spawnParticlesRed;
        if (column is not null)
        {
            column.Active = true;
            column.SetParent(null);
        }
        yield return Wait.Seconds(ColumnToShown);
        TankVisuals(true);
        if (_charMovement is not null) _charMovement._allowMovement = true;
        yield return Wait.Seconds(ShownToVulnerable);
        column?.Destroy();
        if (IsMine) characterHealth?.Invulnerable(false);
    }

    public void TankVisuals(bool shown)
    {
        foreach (var renderer in turretVisualRenderer.Concat(hullVisualRenderer).Concat(trackVisualRenderer)) renderer.Enabled = shown;
    }

    public void MuzzleFlash()
    {
        _muzzleFlash?.Play();
        if (muzzleFlashEffect is not null && muzzle is not null) muzzleFlashEffect.Spawn(muzzle.Position, muzzle.Rotation);
    }

    /// <summary>Shows the explosion and throws the weapon's parts off, in the other side's colours on an enemy.</summary>
    public void RemoveWeaponOnDeath()
    {
        if (deathExplosion is not null) deathExplosion.Active = true;
        if (droppedEquipmentObject.Count == 0) return;
        HideWeapon(false);
        var enemy = team is not null && team.teamID != GamemodeController.instance?.localPlayerTeam;
        for (var i = 0; i < droppedEquipmentObject.Count && i < droppableEquipmentTransform.Count; i++)
        {
            var from = droppableEquipmentTransform[i];
            var part = droppedEquipmentObject[i].Spawn(from.Position, from.Rotation);
            if (enemy) part.Find<WeaponDrop>()?.EnemyTankColors();
            if (part.Find<Rigidbody>() is not { } body) continue;
            body.AddForce((Vector3.Up + Vector3.Forward) * ThrowStrength, ForceMode.Impulse);
            body.AddTorque((Vector3.Up + Vector3.Forward) * ThrowStrength, ForceMode.Impulse);
        }
    }
}
