using System.Diagnostics;
using System.Globalization;
using Kelmoria.Desktop;
using Kelmoria.Desktop.Platform;
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Bench;

/// <summary>
/// Draws the game in its real window, as fast as the machine goes: first an empty frame, then offline battles that the
/// scripted player fights through the real scenes, from the menu to the result screen and back. Reports how much dearer a
/// frame of the fight is than the empty one, its draw calls, its worst frame, how soon the first frame was up, and the
/// memory that the process holds after each battle.
/// </summary>
static class FrameBench
{
    const int Width = 1280, Height = 720;

    /// <summary>Clears and presents this many times, after as many again to settle in, for the empty frame.</summary>
    const int EmptyFrames = 600;

    const int DefaultBattles = 10;

    /// <summary>
    /// While the fight is on, an empty frame goes between every so many of its frames: what else the machine is doing then
    /// slows both alike.
    /// </summary>
    const int EmptyEvery = 8;

    /// <summary>The countdown, the match with its sudden death, the banners and the result screen.</summary>
    const float LongestWay = 40f, LongestMatch = 300f, LongestResults = 60f;

    /// <summary>Long enough for the menu to come out from behind its loading screen, and for its music to begin.</summary>
    const float MenuSettles = 1f;

    /// <summary>
    /// After the first battle, which is drawn whole, only the memory is measured, and a battle drawn on every frame would take
    /// a quarter of an hour on a software renderer: the later battles are drawn on every so many frames, which still shows every
    /// model, effect and letter of them, and laid out on every frame.
    /// </summary>
    const int LaterBattlesDrawnEvery = 20;

    const double BytesPerMebibyte = 1024.0 * 1024.0;

    /// <summary>Memory that a battle leaves behind by more than this is growth, not the noise of a collector's timing.</summary>
    const double GrowthMebibytes = 8.0;

    public static int Run(int battles = DefaultBattles)
    {
        try
        {
            using var window = GameWindow.Open(KelmoriaArena.Title, Width, Height);
            window.WaitsForRefresh = false;
            using var renderer = new WorldRenderer(window.Gl);
            var mixer = new Mixer();
            using var speakers = Speakers.Open(mixer);
            using var player = Player.Start(OfflineBattle.Setup(1, TankModel.Vudad, debugBuild: false) with { ScreenSize = window.PixelSize });
            var frames = new FrameLog();
            var drawnEvery = 1;
            Show(player, window, renderer, mixer, frames, () => drawnEvery);

            // The first frame is the one that the loop above drew when it joined the world.
            player.Frame();
            var firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            var empty = Empty(window);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)}, {Environment.ProcessorCount} processors, "
                + $"{window.PixelSize.X}x{window.PixelSize.Y}, first frame up after {firstFrame:0} ms, empty frame {empty:0.000} ms"));

            FightLog? first = null;
            var resident = new List<double>();
            for (var battle = 0; battle < battles; battle++)
            {
                var fight = Battle(player, frames);
                first ??= fight;
                drawnEvery = LaterBattlesDrawnEvery;
                resident.Add(ResidentMebibytes());
                Console.WriteLine(battle == 0
                    ? string.Create(CultureInfo.InvariantCulture,
                        $"# battle 1: {fight.Count} frames from GO!, median {fight.Median:0.00} ms (empty {fight.MedianEmpty:0.00} ms), "
                        + $"worst {fight.Worst:0.00} ms at "
                        + $"frame {fight.WorstAt}, draw calls {fight.MedianDrawCalls} median and {fight.MostDrawCalls} most, "
                        + $"{fight.Kills} kills, {resident[^1]:0} MiB resident{Managed()}")
                    : string.Create(CultureInfo.InvariantCulture,
                        $"# battle {battle + 1}, drawn on every {LaterBattlesDrawnEvery}th frame: {fight.Kills} kills, {resident[^1]:0} MiB resident{Managed()}"));
                if (battle == 0) Console.WriteLine(Processors(fight));
                Console.WriteLine($"#   {MemoryBreakdown.Describe()}");
            }

            if (first is null) return 1;
            Line("frame_x_empty", first.Median / first.MedianEmpty);
            Line("frame_ms", first.Median);
            Line("empty_ms", first.MedianEmpty);
            Line("empty_before_ms", empty);
            Line("draw_calls", first.MedianDrawCalls);
            Line("draw_calls_most", first.MostDrawCalls);
            Line("worst_frame_x_median", first.Worst / first.Median);
            Line("first_frame_ms", firstFrame);
            Line("resident_mib", resident[^1]);
            var growth = resident.Count > 1 ? resident[^1] - resident[1] : 0.0;
            Line("resident_growth_mib", growth);
            Console.WriteLine($"resident_grows: {(growth > GrowthMebibytes ? "yes" : "no")}");
            return 0;
        }
        catch (DisplayUnavailableException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>Draws every frame that the world steps into the window and presents it, as the game's own loop does.</summary>
    static void Show(Player player, GameWindow window, WorldRenderer renderer, Mixer mixer, FrameLog frames, Func<int> drawnEvery)
    {
        // The renderer lays out the interface itself, as it does in the game.
        player.Paints = false;
        var world = player.World;
        world.Drawing += () =>
        {
            if (Clock.Frame % drawnEvery() != 0)
            {
                Ui.Draw();
                mixer.Follow(world);
                return;
            }

            renderer.Draw(world, window.PixelSize);
            window.Present();
            mixer.Follow(world);
            frames.Presented(renderer.DrawCalls);
            if (frames.Keeping && frames.Count % EmptyEvery == 0) frames.Empty(() => DrawEmpty(window));
        };
    }

    /// <summary>The median time of a frame that only clears the window and presents it.</summary>
    static double Empty(GameWindow window)
    {
        var times = new List<double>(EmptyFrames);
        var last = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < EmptyFrames * 2; frame++)
        {
            DrawEmpty(window);
            var now = Stopwatch.GetTimestamp();
            if (frame >= EmptyFrames) times.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
        }

        return FrameLog.Median(times);
    }

    static void DrawEmpty(GameWindow window)
    {
        var gl = window.Gl;
        gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.PixelSize.X, (uint)window.PixelSize.Y);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit | Silk.NET.OpenGL.ClearBufferMask.DepthBufferBit);
        window.Present();
    }

    /// <summary>From the menu through one offline battle, fought by the scripted player, and back to the menu.</summary>
    static FightLog Battle(Player player, FrameLog frames)
    {
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, LongestWay, "the menu").Wait(MenuSettles);

        // The bot that the battle adds for a player who leaves is logged as an error line.
        player.ExpectError("Adding Bot player");
        player.Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, LongestWay, "GO!");
        frames.Begin();
        var before = ThreadTimes.Now();
        player.Fighter.FightUntil(() => GamemodeController.instance is { matchEnded: true }, LongestMatch);
        var kills = player.Run(() => GamemodeController.instance is { } match ? match.team1Score + match.team2Score : 0);
        var fight = frames.End(kills) with { Cpu = ThreadTimes.Now() - before };
        player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), LongestResults, "the result screen");
        player.Tap(ResultScreen.MenuLabel);
        return fight;
    }

    /// <summary>What the process holds as the player sees it, with no collection forced first.</summary>
    static double ResidentMebibytes()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        var kibibytes = long.Parse(line["VmRSS:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        return kibibytes * 1024.0 / BytesPerMebibyte;
    }

    /// <summary>How much of that the collector's heap takes: what it holds from the system, and what its last collection found alive.</summary>
    static string Managed()
    {
        var heap = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $", of which the managed heap {heap.TotalCommittedBytes / BytesPerMebibyte:0} MiB ({(heap.HeapSizeBytes - heap.FragmentedBytes) / BytesPerMebibyte:0} MiB live)");
    }

    static string Processors(FightLog fight) => string.Create(CultureInfo.InvariantCulture,
        $"#   processor time a frame: {fight.Cpu.Feeding.TotalMilliseconds / fight.Count:0.00} ms on the game's thread, which feeds the "
        + $"renderer, and {fight.Cpu.Rasterising.TotalMilliseconds / fight.Count:0.00} ms in the software rasteriser's threads");

    static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
