namespace Stumpvale.ContentTools.Sounds;

/// <summary>One of the game's sounds: its file name (without .wav) and how it is played.</summary>
internal interface ISound
{
    string Name { get; }

    SampleBuffer Render();
}
