/*
 * Pairs each effect's string key with the function that builds it. Register hands these pairs to
 * Templates, and the constants and path methods give callers the same keys, so both sides agree
 * without repeating a string. OneOffs and Wrecks walk TankModel just as Register does, which means
 * a new model reaches the lists and the registrations together, while a new fixed effect must be
 * added to each by hand.
 */
namespace Kelmoria.Content;

/// <summary>The battle's effects, under the resource paths by which tank and shell templates find them.</summary>
public static class EffectTemplates
{
    public const string Sparks = "Effects/Sparks";
    public const string Explosion = "Effects/Explosion";
    public const string TankExplosion = "Effects/Explosion/Tank";
    public const string Scorch = "Effects/Scorch";
    public const string TrackDust = "Effects/TrackDust";
    public const string SpawnBlue = "Effects/Spawn/Blue";
    public const string SpawnRed = "Effects/Spawn/Red";

    /// <summary>
    /// The enum member's name becomes part of the key, as in "Effects/MuzzleFlash/Razarad", so
    /// renaming a member changes the path.
    /// </summary>
    public static string MuzzleFlash(TankModel model) => $"Effects/MuzzleFlash/{model}";

    public static string Shell(TankModel model) => $"Effects/Shell/{model}";

    /// <summary>Every one-off effect, which plays as it appears and then goes; track dust lives as long as its tank.</summary>
    public static IEnumerable<string> OneOffs =>
        [Sparks, Explosion, TankExplosion, Scorch, SpawnBlue, SpawnRed, .. Per(MuzzleFlash), .. Per(Shell), .. Wrecks];

    public static IEnumerable<string> Wrecks =>
        Enum.GetValues<TankModel>().SelectMany(model => WreckParts.Pieces.Select(piece => WreckParts.Path(model, piece)));

    public static void Register()
    {
        Templates.Register(Sparks, Impacts.Sparks);
        Templates.Register(Explosion, Explosions.Shell);
        Templates.Register(TankExplosion, Explosions.Tank);
        Templates.Register(Scorch, Scorches.Build);
        // Qualified because TrackDust alone means the string constant above.
        Templates.Register(TrackDust, Content.TrackDust.Build);
        Templates.Register(SpawnBlue, () => SpawnColumns.Build(Palette.Ours));
        Templates.Register(SpawnRed, () => SpawnColumns.Build(Palette.Theirs));
        // Each pass has its own model and piece, so every lambda keeps the values it was
        // registered with.
        foreach (var model in Enum.GetValues<TankModel>())
        {
            Templates.Register(MuzzleFlash(model), () => MuzzleFlashes.Build(model));
            Templates.Register(Shell(model), () => ShellLooks.Build(model));
            foreach (var piece in WreckParts.Pieces)
                Templates.Register(WreckParts.Path(model, piece), () => WreckParts.Build(model, piece));
        }
    }

    static IEnumerable<string> Per(Func<TankModel, string> path) => Enum.GetValues<TankModel>().Select(path);
}
