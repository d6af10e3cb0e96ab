using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App;

/// <summary>Names the screen a player sees now, for the frame log: the topmost panel resting in its place.</summary>
internal sealed class CurrentScreen(World world)
{
    private static readonly (string Path, string Name, bool Overlay)[] Panels =
    [
        (ScenePaths.Ads.Video, "rewarded-video", true),
        (ScenePaths.Quit.Path, "quit", false),
        (ScenePaths.Pause.Path, "pause", false),
        (ScenePaths.Review.Path, "review", false),
        (ScenePaths.Win.Path, "win", false),
        (ScenePaths.Lost.Path, "lost", false),
        (ScenePaths.Quiz.Path, "quiz", false),
        (ScenePaths.LevelSelect.Path, "level-select", false),
        (ScenePaths.MainMenu.Path, "main-menu", false),
        (ScenePaths.Consent.Path, "consent", false),
    ];

    private const int FramesBetweenLookups = 60;

    private readonly GameObject?[] _found = new GameObject?[Panels.Length];
    private long _lookedUpAt = -FramesBetweenLookups;

    public string Name
    {
        get
        {
            LookUp();
            var any = false;
            for (var i = 0; i < Panels.Length; i++)
            {
                if (_found[i] is not { ActiveInHierarchy: true } panel) continue;
                any = true;
                if (Panels[i].Overlay || panel.Rect.LocalPosition == Vector2.Zero) return Panels[i].Name;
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
        for (var i = 0; i < Panels.Length; i++)
            if (_found[i] is null || _found[i]!.IsDestroyed) _found[i] = world.FindObject(Panels[i].Path);
    }
}
