namespace Kelmoria.Game;

/// <summary>Puts a shell's extra trigger on its team's trigger layer, so that it meets only what watches for that team.</summary>
public sealed class Behaviour_Zodud_PewPew_ExtraCollider : Component
{
    public Behaviour_Ranger_Damage_ExplosiveShot? explosiveShot;

    protected override void OnCreate() =>
        Entity.Layer = explosiveShot?.Entity.Layer == Layers.Team1 ? Layers.Team1Trigger : Layers.Team2Trigger;
}
