using System.Globalization;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Functions of the window library linked inside Raylib's own library, which Raylib-cs does not bind: found once in
/// that library's symbol table and where it is mapped in this process. A function that cannot be found is 0, and
/// its caller goes on without it.
/// </summary>
internal static class LinkedGlfw
{
    public const string SetMouseButtonCallback = "glfwSetMouseButtonCallback";
    public const string WaitEventsTimeout = "glfwWaitEventsTimeout";
    public const string PostEmptyEvent = "glfwPostEmptyEvent";

    private const string Library = "libraylib.so";
    private static readonly string[] Names = [SetMouseButtonCallback, WaitEventsTimeout, PostEmptyEvent];
    private static Dictionary<string, nint>? _functions;

    /// <summary>The function's address in this process; 0 when it is not there.</summary>
    public static nint Find(string name)
    {
        _functions ??= Resolve();
        return _functions.GetValueOrDefault(name);
    }

    private static Dictionary<string, nint> Resolve()
    {
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        try
        {
            if (!TryFindLibrary(out var path, out var loadBase)) return found;
            foreach (var (name, offset) in ElfSymbols.Find(File.ReadAllBytes(path), Names))
                if (offset != 0) found[name] = loadBase + (nint)offset;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return found;
    }

    /// <summary>The library's file and where the start of that file is mapped in this process.</summary>
    private static bool TryFindLibrary(out string path, out nint loadBase)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            if (!line.EndsWith(Library, StringComparison.Ordinal)) continue;
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[2] != "00000000") continue;
            var start = fields[0][..fields[0].IndexOf('-', StringComparison.Ordinal)];
            loadBase = (nint)long.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            path = fields[5];
            return true;
        }
        (path, loadBase) = (string.Empty, 0);
        return false;
    }
}
