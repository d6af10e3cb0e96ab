using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App;

/// <summary>Names the screen a player sees now, for the frame log: the topmost of the game's screens resting in its place.</summary>
internal sealed class CurrentScreen(World world)
{
    private const int FramesBetweenLookups = 60;

    private readonly GameObject?[] _found = new GameObject?[GameScreens.All.Count];
    private long _lookedUpAt = -FramesBetweenLookups;

    public string Name
    {
        get
        {
            LookUp();
            var any = false;
            for (var i = 0; i < _found.Length; i++)
            {
                if (_found[i] is not { ActiveInHierarchy: true } panel) continue;
                any = true;
                if (GameScreens.All[i].IsOnShow(panel)) return GameScreens.All[i].Name;
            }
            return any ? "moving" : "loading";
        }
    }

    /// <summary>The panels are found again after a scene load, looked for at most once a second until they are there.</summary>
    private void LookUp()
    {
        var stale = false;
        foreach (var panel in _found) stale |= panel is null || panel.IsDestroyed;
        if (!stale || world.Time.FrameCount - _lookedUpAt < FramesBetweenLookups) return;
        _lookedUpAt = world.Time.FrameCount;
        for (var i = 0; i < _found.Length; i++)
            if (_found[i] is null || _found[i]!.IsDestroyed) _found[i] = world.FindObject(GameScreens.All[i].Path);
    }
}
