namespace Kelmoria.Game;

/// <summary>The sounds and the flash of the bow character, called from its animations.</summary>
public sealed class Ranger_DrawSounds : Component
{
    public required Template powerShotSpawnAnimation;
    public Vector3 bowShootEffectSpawnPoint = new(0f, 2f, 2f);

    public void PlayDrawSound() => Sound.Play("RANGER:DRAW");

    public void PlayPowerShotDraw() => Sound.Play("RANGER:POWERSHOT:CHARGE");

    public void PlayExplosiveShotDraw() => Sound.Play("RANGER:DRAW:POWERSHOT");

    public void PlayPowerShotAnimation() =>
        powerShotSpawnAnimation.Spawn(Entity.ToWorld(bowShootEffectSpawnPoint), Entity.Rotation, Entity);
}
