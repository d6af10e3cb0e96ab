namespace Stumpvale.Engine;

/// <summary>
/// Composes a running game the one way every host does, the native window and the headless driver alike: the world on
/// its services, the save folder's place and the store's state and writer as services, the window's canvas, then the
/// game's own registrations and its first scene, built for that canvas.
/// </summary>
public static class WorldStart
{
    public static World Boot(WorldServices services, string dataFolder, SqlitePreferenceStore store, CanvasShape shape, Action<World> register,
        string firstScene)
    {
        var world = new World(services);
        world.Services.Register(new DataLocation(dataFolder));
        world.Services.Register(store.Status);
        if (store.Writer is { } writer) world.Services.Register(writer);
        world.Ui.UseShape(shape);
        register(world);
        world.Scenes.LoadNow(firstScene);
        return world;
    }
}
