using Stumpvale.App.Scripts;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game;
using Stumpvale.Game.Platform;

namespace Stumpvale.App;

/// <summary>
/// The game in its native window: the player's data folder, the log, the preference store, sound and the window,
/// composed like the headless driver composes them, then the frame loop, played by the player or by a script.
/// </summary>
internal static class GameApp
{
    public static int Run(AppOptions options)
    {
        // A logout, a shutdown, a closed terminal or Ctrl+C closes the game as its window's close button does, at
        // any moment from here; the signals stay taken until everything below is written and closed.
        using var signals = CloseSignals.Listen();
        try
        {
            return Play(options, signals);
        }
        finally
        {
            signals.Closed();
        }
    }

    private static int Play(AppOptions options, CloseSignals signals)
    {
        var scripted = options.IsScriptedPlay || options.ScreenshotPath is not null;
        NativeWindow.PrepareProcess();
        using var start = GameStart.Begin(options, scripted);
        // A player's folder may be another game's, and the window opens where the player left it: both are in the
        // saves. A scripted run has a fresh folder and the default window, so its window opens at once.
        PixelRect? saved = null;
        var fullScreen = false;
        if (!start.UsesScratchFolder)
        {
            start.WaitForSaves();
            if (start.AlreadyRunning) return AlreadyRunning(start);
            if (!scripted && options.WindowSize is null) (saved, fullScreen) = (WindowMemory.Placement(start.Store), WindowMemory.FullScreen(start.Store));
        }
        using var window = options.WindowSize is { } size ? NativeWindow.TryOpen(size: size) : NativeWindow.TryOpen(saved, fullScreen);
        start.WaitUntilReady();
        var (log, store, resources, dataFolder) = (start.Log, start.Store, start.Resources, start.Folder);
        if (window is null)
        {
            log.Warning("The window could not be opened: no usable graphics device.");
            return ExitCodes.Failure;
        }
        using var audio = new AudioOnFirstUse(log);
        using var renderer = new UiRenderer(Path.Combine(resources.RootFolder, "Fonts"), log);
        // Loaded during the loading screen, so no screen of the menus or the quiz waits for its pictures.
        renderer.KeepLoaded(start.Interface, start.TakePictures());

        var settings = new GameSettings { DebugMode = options.DebugMode };
        // With no folder the game's own tables point at one that does not exist: nothing is read from or written there.
        // The first scene is built for the window's shape, so its first frame is already arranged for it.
        var world = WorldStart.Boot(
            new WorldServices(log, store, resources, RunRandom.For(options), audio, new DesktopShell(new UrlOpener(log), window)),
            dataFolder ?? start.WantedFolder ?? Path.Combine(Path.GetTempPath(), "stumpvale-unsaved"), store,
            new CanvasShape(window.Letterbox.Canvas), game =>
            {
                game.Services.Register(renderer.Pictures);
                StumpvaleGame.Register(game, dataFolder is null ? settings : GameSettingsFile.Load(dataFolder, log, settings));
                log.Info(dataFolder is null ? "Started without a data folder." : $"Started with data in '{dataFolder}'.");
            }, StumpvaleGame.FirstScene);
        using var services = world.Services;
        // The first scene's text starts rasterising on a worker now, while its first frame steps and uploads its pictures.
        renderer.WarmUp(world, window.Letterbox);
        World.PrepareCopying();

        var requests = start.Requests;
        if (requests is not null) requests.Arrived += window.Wake;
        signals.Arrived += window.Wake;
        using var frameLog = OpenFrameLog(options, world, log);
        var loop = new FrameLoop(window, renderer, signals) { FixedStep = options.StepsFixed ? AppOptions.ScriptFrameSeconds : null };
        var script = ChooseScript(options, world, log, window, renderer, loop);
        // Once the first frame is shown: the icons' pictures are read, and the sound device opens unless a sound
        // already asked for it.
        var icons = GameIcon.Files(resources.RootFolder);
        loop.Run(world, new HostFrames(window, requests, script, frameLog, () =>
        {
            window.SetIcons(icons);
            audio.Open();
        }));
        window.RememberPlacement();
        if (!scripted) WindowMemory.Keep(store, window.WindowedPlacement);
        if (script is null) return ExitCodes.Success;
        if (script.ExitCode != ExitCodes.Success && world.QuitRequested)
            log.Warning($"The game ended after {loop.Frames} frames, before the {script.GetType().Name} was done.");
        return script.ExitCode;
    }

    private static int AlreadyRunning(GameStart start)
    {
        Console.Error.WriteLine($"Stumpvale Cricket Quiz is already running with the saves in '{start.Folder}'" +
                                (start.RaisedOther ? "; its window was brought to the front." : "."));
        return ExitCodes.AlreadyRunning;
    }

    private static FrameLog? OpenFrameLog(AppOptions options, World world, GameLog log)
    {
        if (options.FrameLogPath is not { } path) return null;
        var frameLog = FrameLog.Open(path, new CurrentScreen(world), out var trouble);
        if (frameLog is null) log.Warning($"The frame log '{path}' cannot be written ({trouble}); the game runs without it.");
        return frameLog;
    }

    private static FrameScript? ChooseScript(AppOptions options, World world, ILog log, NativeWindow window, UiRenderer renderer, FrameLoop loop)
    {
        var player = new ScriptedPlayer(world, window);
        float? step = options.StepsFixed ? AppOptions.ScriptFrameSeconds : null;
        if (options.TourFolder is { } folder) return new TourScript(world, log, player, folder) { FixedStep = step };
        if (options.SmokeScreenshotPath is { } smoke) return new SmokeScript(world, log, player, smoke) { FixedStep = step };
        if (options.Bench) return new BenchScript(world, log, player, window, renderer, loop, Console.Out);
        if (options.FrameBench) return new FrameBenchScript(world, log, player, Console.Out);
        if (options.ScreenshotPath is { } path)
            return new ScreenshotScript(world, log, options.ScreenshotFrames ?? AppOptions.DefaultScreenshotFrames, path);
        return null;
    }
}
