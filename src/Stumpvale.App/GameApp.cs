using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;
using Stumpvale.Game;
using Stumpvale.Game.Platform;

namespace Stumpvale.App;

/// <summary>
/// The game in its native window: the player's data folder, the log, the preference store, sound and the window,
/// composed like the headless driver composes them, then the frame loop.
/// </summary>
internal static class GameApp
{
    public static int Run(AppOptions options)
    {
        string dataFolder;
        try
        {
            dataFolder = DataFolder.Resolve(options.DataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder cannot be used: {exception.Message}");
            return ExitCodes.Failure;
        }
        using var log = new GameLog(Path.Combine(dataFolder, DataFolder.LogFileName), echoToStandardError: true, keepEntries: false);
        using var store = SqlitePreferenceStore.Open(Path.Combine(dataFolder, DataFolder.DatabaseFileName), log);
        var resources = new ResourceLoader(Path.Combine(AppContext.BaseDirectory, "resources"), log);

        using var window = NativeWindow.TryOpen();
        if (window is null)
        {
            log.Warning("The window could not be opened: no usable graphics device.");
            return ExitCodes.Failure;
        }
        using var audio = NativeAudio.Open(log);
        using var renderer = new UiRenderer(Path.Combine(resources.RootFolder, "Fonts"), log);

        var world = new World(new WorldServices(
            log, store, resources, new SystemRandomSource(), audio.Device, new DesktopShell(new UrlOpener(log))));
        world.Services.Register(new DataLocation(dataFolder));
        StumpvaleGame.Register(world, GameSettingsFile.Load(dataFolder, log, new GameSettings { DebugMode = options.DebugMode }));
        log.Info($"Started with data in '{dataFolder}'.");
        world.Scenes.LoadNow(StumpvaleGame.FirstScene);

        var loop = new FrameLoop(window, renderer);
        if (options.ScreenshotPath is null)
        {
            loop.Run(world);
            return ExitCodes.Success;
        }
        var frames = options.ScreenshotFrames ?? AppOptions.DefaultScreenshotFrames;
        if (!loop.RunAndCapture(world, frames, options.ScreenshotPath)) return ExitCodes.Failure;
        log.Info($"Screenshot of frame {frames} written to '{Path.GetFullPath(options.ScreenshotPath)}'.");
        return ExitCodes.Success;
    }
}
