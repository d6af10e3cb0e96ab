using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>
/// The part of the game's start that needs no window, done on a worker thread while the main thread opens it: the
/// data folder and its lock, the log, the saves, then the content (every picture's size read, the question banks'
/// reader made ready) and the interface's pictures decoded, so that the first frames only upload them. The window
/// waits for the saves alone, and only when it opens where the player left it or the folder may be another
/// game's; nothing else touches these before <see cref="WaitUntilReady"/>.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private const string InterfaceSprites = "UI";

    /// <summary>Decoding threads: a few, so the window's opening keeps a core.</summary>
    private static readonly int DecodingThreads = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    private readonly AppOptions _options;
    private readonly bool _scripted;
    private readonly TaskCompletionSource _savesOpen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task _work = Task.CompletedTask;
    private DecodedPictures? _pictures;
    private string? _refusal;
    private string? _refusedPath;

    private GameStart(AppOptions options, bool scripted)
    {
        _options = options;
        _scripted = scripted;
    }

    /// <summary>A scripted run plays in a fresh folder of its own, which no other game can hold, unless it keeps its saves.</summary>
    public bool UsesScratchFolder => _options.UsesScratchFolder;

    public ScratchFolder? Scratch { get; private set; }
    public string? Folder { get; private set; }

    /// <summary>The folder the saves were meant for, when there was one, even if it could not be made.</summary>
    public string? WantedFolder { get; private set; }

    public SaveTrouble FolderTrouble { get; private set; }
    public InstanceLock? Instance { get; private set; }
    public FrontRequests? Requests { get; private set; }
    public GameLog Log { get; private set; } = null!;
    public SqlitePreferenceStore Store { get; private set; } = null!;
    public ResourceLoader Resources { get; private set; } = null!;
    public Sprite[] Interface { get; private set; } = [];

    /// <summary>Another game holds the data folder: this start goes no further.</summary>
    public bool AlreadyRunning { get; private set; }

    /// <summary>Whether the game holding the folder was asked to come to the front and answered.</summary>
    public bool RaisedOther { get; private set; }

    /// <summary>Starts the work on a worker thread.</summary>
    public static GameStart Begin(AppOptions options, bool scripted)
    {
        var start = new GameStart(options, scripted);
        start._work = Task.Run(start.Prepare);
        return start;
    }

    /// <summary>Waits until the saves are open, or another game is found holding the folder; rethrows what failed.</summary>
    public void WaitForSaves() => _savesOpen.Task.GetAwaiter().GetResult();

    /// <summary>Waits until all of it is done; rethrows what failed.</summary>
    public void WaitUntilReady() => _work.GetAwaiter().GetResult();

    /// <summary>The interface's pictures decoded ahead; the caller owns them from here.</summary>
    public DecodedPictures? TakePictures()
    {
        var pictures = _pictures;
        _pictures = null;
        return pictures;
    }

    public void Dispose()
    {
        // A start that is still at work finishes first, so nothing it opens is left behind.
        try
        {
            _work.Wait();
        }
        catch (AggregateException)
        {
            // Already reported by the wait that rethrew it.
        }
        _pictures?.Dispose();
        Store?.Dispose();
        Log?.Dispose();
        Requests?.Dispose();
        Instance?.Dispose();
        Scratch?.Dispose();
    }

    private void Prepare()
    {
        try
        {
            OpenSaves();
        }
        catch (Exception failure)
        {
            _savesOpen.TrySetException(failure);
            throw;
        }
        _savesOpen.TrySetResult();
        if (AlreadyRunning) return;

        Resources = new ResourceLoader(Path.Combine(AppContext.BaseDirectory, "resources"), Log);
        // The first frame's step lists every picture, so every file is found and its size read here.
        Resources.LoadAllSprites(string.Empty);
        _ = JsonMapper.FromJson<GameData>("{}");
        // The icon's pictures go to the desktop, not the screens.
        Interface = Resources.LoadAllSprites(InterfaceSprites).Where(sprite => !GameIcon.IsIconFile(Resources.RootFolder, sprite.FilePath)).ToArray();
        _pictures = DecodedPictures.Of(Interface, DecodingThreads);
    }

    private void OpenSaves()
    {
        Scratch = UsesScratchFolder ? ScratchFolder.Create() : null;
        if (Scratch is not null) (Folder, FolderTrouble, WantedFolder) = (Scratch.Path, SaveTrouble.None, Scratch.Path);
        else (Folder, FolderTrouble, WantedFolder) = ChooseFolder(_options);

        if (Folder is not null && !HoldFolder(Folder)) return;

        // A player's start keeps the terminal quiet: information goes to the log file only, warnings to both.
        Log = new GameLog(Folder is null ? null : Path.Combine(Folder, DataFolder.LogFileName),
            echoToStandardError: true, keepEntries: false, echoInformation: _scripted);
        Store = Folder is null
            ? SqlitePreferenceStore.InMemory(Log, FolderTrouble, _refusedPath ?? WantedFolder)
            : SqlitePreferenceStore.Open(Path.Combine(Folder, DataFolder.DatabaseFileName), Log);
        if (Folder is null)
            Log.Warning(_refusal is not null ? $"{_refusal} This run saves nothing." : WantedFolder is null
                ? $"There is no home folder to keep saves in (set {DataFolder.OverrideVariable} or use --data-dir); this run saves nothing."
                : $"The data folder '{WantedFolder}' cannot be created; this run saves nothing.");
    }

    /// <summary>
    /// Takes the folder's lock and, for a player's folder, listens for a second start; false when another game holds
    /// it. A lock or socket path that holds something else leaves the folder alone: the run saves nothing.
    /// </summary>
    private bool HoldFolder(string folder)
    {
        var attempt = InstanceLock.Take(folder);
        if (attempt.State == LockState.HeldByAnother)
        {
            AlreadyRunning = true;
            RaisedOther = FrontRequests.Ask(folder);
            return false;
        }
        if (attempt.State == LockState.Refused)
        {
            LeaveFolder(attempt.Refusal!, Path.Combine(folder, InstanceLock.FileName));
            return true;
        }
        Instance = attempt.Lock;
        if (Scratch is not null) return true;
        Requests = FrontRequests.Listen(Platforms.Current.FrontChannel(folder), TimeProvider.System, out var refusal);
        if (refusal is null) return true;
        Instance?.Dispose();
        Instance = null;
        LeaveFolder(refusal, Path.Combine(folder, FrontRequests.FileName));
        return true;
    }

    private void LeaveFolder(string refusal, string path)
    {
        (Folder, FolderTrouble, WantedFolder) = (null, SaveTrouble.UnusableFile, null);
        (_refusal, _refusedPath) = (refusal, path);
    }

    /// <summary>The player's data folder, created; or null with why not and, when there was one, the folder that could not be made.</summary>
    private (string? Folder, SaveTrouble Trouble, string? Wanted) ChooseFolder(AppOptions options)
    {
        var choice = DataFolder.Locate(options.DataFolder);
        if (choice.Refusal is { } refusal)
        {
            _refusal = refusal;
            return (null, SaveTrouble.FolderSetting, null);
        }
        if (choice.Folder is not { } wanted) return (null, SaveTrouble.NoDataFolder, null);
        try
        {
            DataFolder.Create(wanted);
            return (wanted, SaveTrouble.None, wanted);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder '{wanted}' cannot be created: {exception.Message}");
            return (null, SaveTrouble.ReadOnly, wanted);
        }
    }
}
