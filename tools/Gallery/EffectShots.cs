/*
 * Poses effects in the showcase scene, which must be loaded first, and lets them age to the moment
 * of the picture. Each method starts with Clear, so a shot does not need the effects of the one
 * before. Brief effects are spawned once and waited for, while moving tanks and shells are pushed
 * along by hand, one step before each frame. Clear does not put a moved tank back in its row, so
 * shots that need the Deroduv in its place come before Dust and Battle.
 */
using Kelmoria.Game;
using static Kelmoria.Gallery.EffectsShowcase;

namespace Kelmoria.Gallery;

/// <summary>Each effect of the battle, caught at its most telling moment, close up and from the driving seat.</summary>
static class EffectShots
{
    /// <summary>
    /// Divides a speed per second into steps per frame: 18 gives 0.3 a frame for a shell, 2.5 gives
    /// about 0.04 for a tank.
    /// </summary>
    const int Frames = 60;

    public static readonly Shot[] All =
    [
        new("effect-muzzle-vudad", player => Fire(player, TankModel.Vudad, 0.03f)),
        new("effect-muzzle-vudad-smoke", player => Fire(player, TankModel.Vudad, 0.25f)),
        new("effect-muzzle-deroduv", player => Fire(player, TankModel.Deroduv, 0.02f)),
        new("effect-muzzle-razarad", player => Fire(player, TankModel.Razarad, 0.05f)),
        new("effect-muzzle-razarad-smoke", player => Fire(player, TankModel.Razarad, 0.4f)),
        new("effect-shells", Shells),
        new("effect-sparks", player => Show(player, EffectTemplates.Sparks, new(0.3f, 0.5f, Spacing - 0.45f), 0.07f, 0.5f)),
        new("effect-explosion", player => Show(player, EffectTemplates.Explosion, new(2.5f, 0f, 0f), 0.12f)),
        new("effect-explosion-later", player => Show(player, EffectTemplates.Explosion, new(2.5f, 0f, 0f), 0.6f)),
        new("effect-scorch", player => Show(player, EffectTemplates.Explosion, new(2.5f, 0f, 0f), 3f)),
        new("effect-dust", Dust),
        new("effect-spawn-blue", player => Show(player, EffectTemplates.SpawnBlue, new(3f, 0f, 0f), 0.6f, 1.6f)),
        new("effect-spawn-red", player => Show(player, EffectTemplates.SpawnRed, new(3f, 0f, 0f), 1.2f, 1.6f)),
        new("effect-wreck", player => Wreck(player, 0.3f)),
        new("effect-wreck-later", player => Wreck(player, 1.4f)),
        new("effect-wreck-driving", player => Wreck(player, 0.5f, driving: true)),
        new("effect-battle-driving", Battle, Timed: true),
        new("effect-explosion-driving", player => Show(player, EffectTemplates.Explosion, new(2.5f, 0f, 0f), 0.15f,
            driving: true)),
    ];

    /// <summary>
    /// The camera looks at the muzzle from half the usual close distance, and after is the age of
    /// the flash in seconds when the frame is taken.
    /// </summary>
    static void Fire(Player player, TankModel model, float after)
    {
        player.Run(() =>
        {
            Clear();
            AtMuzzle(EffectTemplates.MuzzleFlash(model), model);
            Close(Muzzle(model).Position, 0.5f);
        });
        player.Wait(after).Frame();
    }

    /// <summary>
    /// Spawns the effect afresh, so after counts from zero: the three close explosion shots are
    /// three separate blasts, not one watched for longer. The distance scales the close camera's
    /// offset and has no effect when driving is set.
    /// </summary>
    static void Show(Player player, string path, Vector3 at, float after, float distance = 1f, bool driving = false)
    {
        player.Run(() =>
        {
            Clear();
            Spawn(path, at, Quaternion.Identity);
            if (driving) Driving(TankModel.Vudad);
            else Close(at + new Vector3(0f, 0.5f, 0f), distance);
        });
        player.Wait(after).Frame();
    }

    /// <summary>A moment of battle as its player sees it: a shot, a shell and a blast, a tank appearing and one driving.</summary>
    static void Battle(Player player)
    {
        var tank = player.Run(() =>
        {
            Clear();
            Spawn(EffectTemplates.SpawnRed, new(2.5f, 0f, -0.8f), Quaternion.Identity);
            var tank = Tank(TankModel.Deroduv);
            tank.Position = new(-3f, 0f, -Spacing * 2f);
            Spawn(EffectTemplates.TrackDust, tank.ToWorld(new(0f, 0.05f, -0.55f)), tank.Rotation, tank);
            return tank;
        });
        // Stays null until frame 30, and the step below skips it until then.
        Entity? shell = null;
        for (var frame = 0; frame < 40; frame++)
        {
            player.Run(() =>
            {
                tank.Position += tank.Forward * (2.5f / Frames);
                // Moving comes before spawning, so the shell is first drawn at the muzzle. It then
                // takes nine steps of 0.3, frames 31 to 39, and ends 2.7 ahead.
                if (shell is not null) shell.Position += shell.Forward * (18f / Frames);
                // The later an effect is spawned, the younger it is in the last of the 40 frames:
                // the blast has been drawn 18 times by then, the muzzle flash of frame 37 only
                // three.
                if (frame == 22) Spawn(EffectTemplates.Explosion, new(5f, 0f, Spacing), Quaternion.Identity);
                if (frame == 30) shell = AtMuzzle(EffectTemplates.Shell(TankModel.Vudad), TankModel.Vudad);
                if (frame == 37) AtMuzzle(EffectTemplates.MuzzleFlash(TankModel.Razarad), TankModel.Razarad);
                // Aimed again in each frame, after the tank has moved, because the camera is not
                // attached to it.
                Driving(TankModel.Deroduv);
            });
            player.Frame();
        }
    }

    /// <summary>
    /// With no parent given, Spawn puts the effect under the scene's lot: it does not follow the
    /// tank, and the next Clear removes it.
    /// </summary>
    static Entity AtMuzzle(string path, TankModel model) => Spawn(path, Muzzle(model).Position, Muzzle(model).Rotation);

    /// <summary>A shell of each tank, a few metres into its flight.</summary>
    static void Shells(Player player)
    {
        var shells = player.Run(() =>
        {
            Clear();
            Close(new(3.5f, 0.6f, 0f), 1.7f);
            // ToArray makes the spawning happen once, here; the loop below then moves these same
            // shells, 12 steps of 0.3 or 3.6 in all, towards the point the camera looks at.
            return Enum.GetValues<TankModel>().Select(model =>
                Spawn(EffectTemplates.Shell(model), Muzzle(model).Position, Quaternion.Euler(0f, 90f, 0f))).ToArray();
        });
        for (var frame = 0; frame < 12; frame++)
        {
            player.Run(() => Array.ForEach(shells, shell => shell.Position += shell.Forward * (18f / Frames)));
            player.Frame();
        }
    }

    static void Dust(Player player)
    {
        var tank = player.Run(() =>
        {
            Clear();
            var tank = Tank(TankModel.Deroduv);
            // Twice the spacing to the side is the middle of the sandy track, clear of the row of
            // tanks.
            tank.Position = new(-4f, 0f, -Spacing * 2f);
            // The dust is a child of the tank and so travels with it, from a point 0.55 behind its
            // centre.
            Spawn(EffectTemplates.TrackDust, tank.ToWorld(new(0f, 0.05f, -0.55f)), tank.Rotation, tank);
            Close(new(-1f, 0.3f, -Spacing * 2f), 1.3f);
            return tank;
        });
        // Fifty steps carry the tank about 2.1 forward, from -4 to about -1.9 along X, while the
        // camera stays still.
        for (var frame = 0; frame < 50; frame++)
        {
            player.Run(() => tank.Position += tank.Forward * (2.5f / Frames));
            player.Frame();
        }
    }

    static void Wreck(Player player, float after, bool driving = false)
    {
        player.Run(() =>
        {
            Clear();
            var tank = Tank(TankModel.Vudad);
            // Only the drawing is switched off: the tank still gives the pieces their places and
            // directions, and the next Clear shows it again.
            foreach (var renderer in tank.AllBelow<MeshRenderer>()) renderer.Enabled = false;
            Spawn(EffectTemplates.TankExplosion, tank.Position, tank.Rotation);
            foreach (var piece in WreckParts.Pieces)
            {
                var at = tank.ToWorld(WreckParts.StartOf(TankModel.Vudad, piece));
                var part = Spawn(WreckParts.Path(TankModel.Vudad, piece), at, tank.Rotation);
                // Up and forward in equal parts, so the pieces are thrown ahead of the tank at 45
                // degrees.
                part.Get<Rigidbody>().AddForce((tank.Up + tank.Forward) * 2f, ForceMode.Impulse);
            }

            if (driving) Driving(TankModel.Vudad);
            else Close(tank.Position + new Vector3(0f, 0.6f, 0f), 1.4f);
        });
        player.Wait(after).Frame();
    }
}
