namespace Stumpvale.Engine.Raylib;

/// <summary>Where a picture asked of the <see cref="PicturePreparer"/> stands.</summary>
internal enum PictureState
{
    NotAsked,
    Pending,
    Ready,
    Failed,
}
