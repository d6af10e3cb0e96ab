namespace Stumpvale.Engine;

/// <summary>
/// Gets pictures ready before they are shown, away from the frames, so that showing one costs no frame. The native
/// host offers it as a service; a host that draws nothing has none, and asking it is always optional.
/// </summary>
public interface IPicturePreparer
{
    /// <summary>The pictures that may be shown soon, in place of those asked for before.</summary>
    void Prepare(IReadOnlyCollection<Sprite> sprites);
}
