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
    private const string InterfaceSprites = "UI";

    public static int Run(AppOptions options)
    {
        using var scratch = options.IsScriptedPlay ? ScratchFolder.Create() : null;
        var (dataFolder, folderTrouble, wantedFolder) = scratch is not null ? (scratch.Path, SaveTrouble.None, scratch.Path) : ChooseFolder(options);

        InstanceLock? instance = null;
        if (dataFolder is not null && !InstanceLock.TryTake(dataFolder, out instance))
        {
            var raised = FrontRequests.Ask(dataFolder);
            Console.Error.WriteLine($"Stumpvale Cricket Quiz is already running with the saves in '{dataFolder}'" +
                                    (raised ? "; its window was brought to the front." : "."));
            return ExitCodes.AlreadyRunning;
        }
        using var heldInstance = instance;
        using var requests = dataFolder is not null && scratch is null ? FrontRequests.Listen(dataFolder) : null;

        // A player's start keeps the terminal quiet: information goes to the log file only, warnings to both.
        var scripted = options.IsScriptedPlay || options.ScreenshotPath is not null;
        using var log = new GameLog(dataFolder is null ? null : Path.Combine(dataFolder, DataFolder.LogFileName),
            echoToStandardError: true, keepEntries: false, echoInformation: scripted);
        using var store = dataFolder is null
            ? SqlitePreferenceStore.InMemory(log, folderTrouble, wantedFolder)
            : SqlitePreferenceStore.Open(Path.Combine(dataFolder, DataFolder.DatabaseFileName), log);
        if (dataFolder is null)
            log.Warning(wantedFolder is null
                ? $"There is no home folder to keep saves in (set {DataFolder.OverrideVariable} or use --data-dir); this run saves nothing."
                : $"The data folder '{wantedFolder}' cannot be created; this run saves nothing.");
        var resources = new ResourceLoader(Path.Combine(AppContext.BaseDirectory, "resources"), log);
        var readAhead = Task.Run(() => ReadAhead(resources));

        // Scripted runs always start from the default window, whatever a player's data folder holds.
        using var window = options.WindowSize is { } size ? NativeWindow.TryOpen(size: size)
            : scripted ? NativeWindow.TryOpen()
            : NativeWindow.TryOpen(WindowMemory.Placement(store), WindowMemory.FullScreen(store));
        // The loader is not for two threads: nothing touches it again before the read ahead is done.
        readAhead.Wait();
        if (window is null)
        {
            log.Warning("The window could not be opened: no usable graphics device.");
            return ExitCodes.Failure;
        }
        window.SetIcons(GameIcon.Files(resources.RootFolder));
        using var audio = NativeAudio.Open(log);
        using var renderer = new UiRenderer(Path.Combine(resources.RootFolder, "Fonts"), log);
        // Loaded during the loading screen, so no screen of the menus or the quiz waits for its pictures.
        renderer.KeepLoaded(resources.LoadAllSprites(InterfaceSprites).Where(sprite => !GameIcon.IsIconFile(resources.RootFolder, sprite.FilePath)));

        var world = new World(new WorldServices(
            log, store, resources, new SystemRandomSource(), audio.Device, new DesktopShell(new UrlOpener(log), window)));
        using var services = world.Services;
        // With no folder the game's own tables point at one that does not exist: nothing is read from or written there.
        world.Services.Register(new DataLocation(dataFolder ?? wantedFolder ?? Path.Combine(Path.GetTempPath(), DataFolder.AppFolderName + "-unsaved")));
        world.Services.Register(store.Status);
        if (store.Writer is { } writer) world.Services.Register(writer);
        world.Services.Register(renderer.Pictures);
        var settings = new GameSettings { DebugMode = options.DebugMode };
        StumpvaleGame.Register(world, dataFolder is null ? settings : GameSettingsFile.Load(dataFolder, log, settings));
        log.Info(dataFolder is null ? "Started without a data folder." : $"Started with data in '{dataFolder}'.");
        // The first scene is built for the window's shape, so its first frame is already arranged for it.
        world.Ui.UseShape(new CanvasShape(window.Letterbox.Canvas));
        world.Scenes.LoadNow(StumpvaleGame.FirstScene);
        World.PrepareCopying();

        if (requests is not null) requests.Arrived += window.Wake;
        using var frameLog = OpenFrameLog(options, world, log);
        var loop = new FrameLoop(window, renderer);
        var script = ChooseScript(options, world, log, window, renderer, loop);
        loop.Run(world, new HostFrames(window, requests, script, frameLog));
        window.RememberPlacement();
        if (!scripted) WindowMemory.Keep(store, window.WindowedPlacement);
        if (script is null) return ExitCodes.Success;
        if (script.ExitCode != ExitCodes.Success && world.QuitRequested)
            log.Warning($"The game ended after {loop.Frames} frames, before the {script.GetType().Name} was done.");
        return script.ExitCode;
    }

    /// <summary>
    /// Work of the first frame done while the window opens: every picture's file found and its size read (the first
    /// frame's step lists them all), and the question banks' reader made ready.
    /// </summary>
    private static void ReadAhead(ResourceLoader resources)
    {
        resources.LoadAllSprites(string.Empty);
        _ = JsonMapper.FromJson<GameData>("{}");
    }

    /// <summary>The player's data folder, created; or null with why not and, when there was one, the folder that could not be made.</summary>
    private static (string? Folder, SaveTrouble Trouble, string? Wanted) ChooseFolder(AppOptions options)
    {
        var wanted = DataFolder.Locate(options.DataFolder);
        if (wanted is null) return (null, SaveTrouble.NoDataFolder, null);
        try
        {
            Directory.CreateDirectory(wanted);
            return (wanted, SaveTrouble.None, wanted);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder '{wanted}' cannot be created: {exception.Message}");
            return (null, SaveTrouble.ReadOnly, wanted);
        }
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
        if (options.TourFolder is { } folder) return new TourScript(world, log, player, folder);
        if (options.SmokeScreenshotPath is { } smoke) return new SmokeScript(world, log, player, smoke);
        if (options.Bench) return new BenchScript(world, log, player, window, renderer, loop, Console.Out);
        if (options.FrameBench) return new FrameBenchScript(world, log, player, Console.Out);
        if (options.ScreenshotPath is { } path)
            return new ScreenshotScript(world, log, options.ScreenshotFrames ?? AppOptions.DefaultScreenshotFrames, path);
        return null;
    }
}
