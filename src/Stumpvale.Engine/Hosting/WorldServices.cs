namespace Stumpvale.Engine;

/// <summary>What a host hands to a new <see cref="World"/>.</summary>
public sealed record WorldServices(
    ILog Log,
    IPreferenceStore Preferences,
    ResourceLoader Resources,
    IRandomSource Random,
    IAudioDevice AudioDevice,
    IShell Shell);
