using Kelmoria.Desktop.Platform;
using Kelmoria.Desktop.Rendering;
using Kelmoria.Gallery;

// Plays the game as a player would, on the virtual clock, and photographs every screen it reaches; then the battle's effects.
const int Width = 1920;
const int Height = 1080;

var folder = Path.GetFullPath(args.Length > 0 ? args[0] : "gallery");
Directory.CreateDirectory(folder);

try
{
    using var window = GameWindow.Open(KelmoriaArena.Title, Width, Height, hidden: true);
    using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
    Photograph(Shots.All, new PlayerSetup { ScreenSize = window.PixelSize });
    Photograph(EffectShots.All, new PlayerSetup { ScreenSize = window.PixelSize, Install = EffectsShowcase.Install });
    return 0;

    void Photograph(Shot[] shots, PlayerSetup setup)
    {
        using var player = Player.Start(setup);
        foreach (var shot in shots)
        {
            shot.Reach(player);
            renderer.Draw(player.World, window.PixelSize);
            var file = Path.Combine(folder, shot.Name + ".png");
            File.WriteAllBytes(file, player.Run(ScreenCapture.Png));
            Console.WriteLine(file);
        }
    }
}
catch (DisplayUnavailableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
