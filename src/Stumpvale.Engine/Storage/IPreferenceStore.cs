namespace Stumpvale.Engine;

/// <summary>The player's saved whole numbers under exact, case-sensitive keys.</summary>
public interface IPreferenceStore
{
    /// <summary>The saved value, or 0 when the key was never set.</summary>
    int GetInt(string key);

    int GetInt(string key, int defaultValue);

    /// <summary>Saves the value: it reads back at once and is kept even when the game ends right after.</summary>
    void SetInt(string key, int value);

    /// <summary>Keys whose stored value may only move the way <paramref name="rules"/> says, enforced where the values are kept.</summary>
    void UseRules(PreferenceRules rules) { }

    /// <summary>
    /// Writes made until the returned scope is disposed are one event to the player: they reach the disk together, or
    /// none of them does. Reads see each write at once, as always.
    /// </summary>
    IDisposable BeginGroup() => WriteGroup.None;

    /// <summary>Forgets the keys, all at once: afterwards they read as never set.</summary>
    void DeleteKeys(IReadOnlyCollection<string> keys);
}
