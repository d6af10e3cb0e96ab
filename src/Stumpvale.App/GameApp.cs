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
        using var scratch = options.IsScriptedPlay ? ScratchFolder.Create() : null;
        string dataFolder;
        try
        {
            dataFolder = scratch?.Path ?? DataFolder.Resolve(options.DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder cannot be used: {exception.Message}");
            return ExitCodes.Failure;
        }
        // A player's start keeps the terminal quiet: information goes to the log file only, warnings to both.
        var scripted = options.IsScriptedPlay || options.ScreenshotPath is not null;
        using var log = new GameLog(Path.Combine(dataFolder, DataFolder.LogFileName), echoToStandardError: true, keepEntries: false,
            echoInformation: scripted);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dataFolder, DataFolder.DatabaseFileName), log);
        var resources = new ResourceLoader(Path.Combine(AppContext.BaseDirectory, "resources"), log);

        // Scripted runs always start from the default window, whatever a player's data folder holds.
        using var window = scripted ? NativeWindow.TryOpen() : NativeWindow.TryOpen(WindowMemory.Placement(store), WindowMemory.FullScreen(store));
        if (window is null)
        {
            log.Warning("The window could not be opened: no usable graphics device.");
            return ExitCodes.Failure;
        }
        window.SetIcons(GameIcon.Files(resources.RootFolder));
        using var audio = NativeAudio.Open(log);
        using var renderer = new UiRenderer(Path.Combine(resources.RootFolder, "Fonts"), log);

        var world = new World(new WorldServices(
            log, store, resources, new SystemRandomSource(), audio.Device, new DesktopShell(new UrlOpener(log), window)));
        world.Services.Register(new DataLocation(dataFolder));
        StumpvaleGame.Register(world, GameSettingsFile.Load(dataFolder, log, new GameSettings { DebugMode = options.DebugMode }));
        log.Info($"Started with data in '{dataFolder}'.");
        world.Scenes.LoadNow(StumpvaleGame.FirstScene);

        var loop = new FrameLoop(window, renderer);
        var script = ChooseScript(options, world, log, window, renderer, loop);
        loop.Run(world, script);
        window.RememberPlacement();
        if (!scripted) WindowMemory.Keep(store, window.WindowedPlacement);
        if (script is null) return ExitCodes.Success;
        if (script.ExitCode != ExitCodes.Success && loop.HasEnded(world))
            log.Warning($"The game ended after {loop.Frames} frames, before the {script.GetType().Name} was done.");
        return script.ExitCode;
    }

    private static FrameScript? ChooseScript(AppOptions options, World world, ILog log, NativeWindow window, UiRenderer renderer, FrameLoop loop)
    {
        var player = new ScriptedPlayer(world, window);
        if (options.TourFolder is { } folder) return new TourScript(world, log, player, folder);
        if (options.SmokeScreenshotPath is { } smoke) return new SmokeScript(world, log, player, smoke);
        if (options.Bench) return new BenchScript(world, log, player, window, renderer, loop, Console.Out);
        if (options.ScreenshotPath is { } path)
            return new ScreenshotScript(world, log, options.ScreenshotFrames ?? AppOptions.DefaultScreenshotFrames, path);
        return null;
    }
}
