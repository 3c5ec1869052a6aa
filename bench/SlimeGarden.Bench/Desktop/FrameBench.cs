using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using SlimeGarden.Desktop.Host;
using SlimeGarden.Desktop.Rendering;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// The cost of a frame drawn by our renderer against a bare raylib loop drawing the same sprites and
/// labels, in one window at 540 × 960, in alternating blocks so both see the same machine. A frame
/// is timed from BeginDrawing to the return of EndDrawing (which waits for the rasterizer); the
/// submit time stops before EndDrawing. Run under a display: xvfb-run -a dotnet run ... -- frame
/// </summary>
internal static class FrameBench
{
    private const int Blocks = 10;
    private const int FramesPerBlock = 100;

    public static int Run(string[] args)
    {
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        var log = new ListLog();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var codepoints = GlyphSet.Codepoints();
        var loaded = LoadedFont.Load(codepoints);
        Raylib.InitWindow(540, 960, "Slime Garden bench");
        Rlgl.DisableBackfaceCulling();
        Raylib.SetTargetFPS(0);

        var font = GameFont.Upload(loaded, 0.5f, log);
        font.UploadArrived();
        var assets = new AssetLibrary();
        var textures = new TextureStore(assets, log);
        // One at a time: the store holds only a few waiting pictures.
        foreach (var picture in BenchScene.Discs().Select(d => BenchPictures.Disc(d.Name, 256, d.Color)).Prepend(BenchPictures.Gradient(BenchScene.BackgroundName, 1080, 1920)))
        {
            textures.Add(picture);
            textures.UploadArrived(TimeSpan.MaxValue);
        }
        var scene = BenchScene.Build(assets);
        var renderer = new RaylibRenderer(textures, font);
        var bareFont = Raylib.LoadFontEx(loaded.Path, LoadedFont.LargeSize, codepoints, codepoints.Length);
        var bare = new BareLoop(scene, textures, bareFont);
        var view = new CanvasView(540, 960);
        IReadOnlyList<Node> roots = [scene.Root];

        void Ours()
        {
            renderer.BeginFrame(view);
            SceneDrawer.Draw(renderer, roots);
            renderer.EndFrame();
        }

        var ours = new FrameTimes();
        var theirs = new FrameTimes();
        Time(Ours, new FrameTimes(), FramesPerBlock);
        Time(() => bare.Draw(view), new FrameTimes(), FramesPerBlock);
        for (var b = 0; b < Blocks; b++)
        {
            Time(Ours, ours, FramesPerBlock);
            Time(() => bare.Draw(view), theirs, FramesPerBlock);
        }
        if (args.Length > 0) Shoot(Ours, args[0]);
        // GPU objects go before the window: without its context, unloading them crashes.
        Raylib.UnloadFont(bareFont);
        textures.Dispose();
        font.Dispose();
        Raylib.CloseWindow();

        Console.WriteLine($"Frame cost at 540 × 960, {scene.Sprites.Count} sprites + {scene.Labels.Count} labels, {Blocks} × {FramesPerBlock} frames each, medians:");
        Console.WriteLine();
        Console.WriteLine("| loop | frame ms | frame p95 ms | submit ms | allocated bytes/frame |");
        Console.WriteLine("|---|---|---|---|---|");
        Console.WriteLine(ours.Row("our renderer (node tree)"));
        Console.WriteLine(theirs.Row("bare raylib loop"));
        foreach (var error in log.Errors) Console.Error.WriteLine(error);
        Console.WriteLine($"| ratio | {ours.Frame.Median / theirs.Frame.Median:F2}× | | {ours.Submit.Median / theirs.Submit.Median:F2}× | |");
        return 0;
    }

    private static void Time(Action draw, FrameTimes into, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            draw();
            var submitted = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            var end = Stopwatch.GetTimestamp();
            into.Add(Stopwatch.GetElapsedTime(start, submitted), Stopwatch.GetElapsedTime(start, end), GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }

    /// <summary>Draws one more frame of our renderer and saves it, to look at.</summary>
    private static void Shoot(Action draw, string path)
    {
        Raylib.BeginDrawing();
        draw();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ExportImage(image, Path.GetFullPath(path));
        Raylib.UnloadImage(image);
    }
}
