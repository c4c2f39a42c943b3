/*
 * Opens one hidden window and one offscreen renderer, and shares them among all the sets of shots.
 * The local Photograph gives each set a player of its own, and saves a PNG after each shot;
 * Quickest times the shots that ask for it. Picture paths go to standard output, and timings and a
 * missing display to standard error. The exit code is 0 once every set is done and 1 when there is
 * no display.
 */
using System.Diagnostics;
using System.Globalization;
using Kelmoria.Desktop.Platform;
using Kelmoria.Desktop.Rendering;
using Kelmoria.Gallery;

// Plays the game as a player would, on the virtual clock, and photographs every screen that it reaches; then the arena and the battle's effects.
const int Width = 1920;
const int Height = 1080;

// A timed shot is drawn this many times at this size, and the quickest frame is reported, which is the least disturbed by
// whatever else the computer is doing.
const int TimedFrames = 20;
var timedSize = new Vector2(1280f, 720f);

// Relative to the working directory, and made absolute so that the printed paths are complete.
var folder = Path.GetFullPath(args.Length > 0 ? args[0] : "gallery");

// With a second argument, only the pictures whose names begin with it.
var only = args.Length > 1 ? args[1] : null;
Directory.CreateDirectory(folder);

try
{
    // Supplies the graphics context that the renderer draws with, so it is declared first and
    // thereby disposed last.
    using var window = GameWindow.Open(KelmoriaArena.Title, Width, Height, hidden: true);
    using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
    // Sizes come from what the window reports in pixels, which needn't equal the Width and Height
    // asked for.
    Photograph(Shots.All, new PlayerSetup { ScreenSize = window.PixelSize });
    MenuShots.Photograph(renderer, folder);
    Photograph(MatchShots.AsTeam(1), MatchShots.Setup(window.PixelSize));
    Photograph(MatchShots.AsTeam(2), MatchShots.Setup(window.PixelSize));
    Photograph(Shots.Arena, new PlayerSetup { ScreenSize = window.PixelSize, Install = ArenaShowcase.Install });
    Photograph(Shots.Hud, new PlayerSetup { ScreenSize = window.PixelSize, Install = HudShowcase.Install });
    Photograph(Shots.Bunched, new PlayerSetup { ScreenSize = window.PixelSize, Install = HudShowcase.Install });
    Photograph(BattleHudShots.All, BattleHudShots.Setup(window.PixelSize));
    Photograph(Shots.Results, new PlayerSetup { ScreenSize = window.PixelSize, Install = ResultShowcase.Install });
    Photograph(EffectShots.All, new PlayerSetup { ScreenSize = window.PixelSize, Install = EffectsShowcase.Install });
    Photograph(TankShots.All, new PlayerSetup { ScreenSize = window.PixelSize, Install = EffectsShowcase.Install });
    Photograph(CrateShots.All, CrateShots.Setup(window.PixelSize));
    Photograph(RosterShots.All, RosterShots.Setup(window.PixelSize));
    // The same shots again on another screen; the suffix keeps roster-menu-small.png from
    // overwriting roster-menu.png.
    Photograph(RosterShots.All, RosterShots.Setup(RosterShots.Small), "-small");
    Photograph(RosterShots.All, RosterShots.Setup(RosterShots.Square), "-1024x768");
    Photograph(RosterShots.All, RosterShots.Setup(RosterShots.Wide), "-2560x1080");
    Photograph(StoreShots.All, StoreShots.Setup(window.PixelSize));
    Photograph(StoreShots.All, StoreShots.Setup(RosterShots.Small), "-small");
    Photograph(StoreShots.All, StoreShots.Setup(RosterShots.Square), "-1024x768");
    Photograph(BattleShots.Cannon, BattleShots.CannonSetup(window.PixelSize));
    Photograph(BattleShots.Mortar, BattleShots.MortarSetup(window.PixelSize));
    Photograph(ExtrasShots.All, ExtrasShots.Setup(window.PixelSize));
    Photograph(DebugShots.All, DebugShots.Setup(window.PixelSize));
    return 0;

    void Photograph(Shot[] shots, PlayerSetup setup, string suffix = "")
    {
        // The filter picks whole sets: one matching name runs the set from its first shot, since
        // each shot is reached from the one before. With "extras-crate", all of ExtrasShots is
        // played and saved.
        if (only is not null && !shots.Any(shot => shot.Name.StartsWith(only, StringComparison.Ordinal))) return;
        using var player = Player.Start(setup);
        foreach (var shot in shots)
        {
            shot.Reach(player);
            renderer.Draw(player.World, setup.ScreenSize);
            var file = Path.Combine(folder, shot.Name + suffix + ".png");
            File.WriteAllBytes(file, player.Run(ScreenCapture.Png));
            Console.WriteLine(file);
            // Timed only after the picture is saved, because Quickest moves the game on and draws
            // at a different size.
            if (shot.Timed) Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{shot.Name}: {Quickest(player):0.0} ms a frame at {timedSize.X}x{timedSize.Y}"));
        }
    }

    double Quickest(Player player)
    {
        var quickest = double.MaxValue;
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            // Advances the game outside the measured span, so only drawing is counted.
            player.Frame();
            var started = Stopwatch.GetTimestamp();
            renderer.Draw(player.World, timedSize);
            // Blocks until the graphics commands have completed; without it the clock would mostly
            // measure handing them over.
            window.Gl.Finish();
            quickest = Math.Min(quickest, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return quickest;
    }
}
catch (DisplayUnavailableException exception)
{
    // Only a missing display becomes a message and an exit code; any other exception ends the run
    // unhandled.
    Console.Error.WriteLine(exception.Message);
    return 1;
}
