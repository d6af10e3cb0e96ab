/*
 * Takes answer buttons from the pools of the main scene and gives them back, without playing a
 * round. Every test has its own driver, so pools start out untouched by other tests. A pool keeps
 * returned objects inactive under itself and hands them out active and without a parent. It
 * accepts only objects it made itself and destroys others.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The answer-button pools of the real main scene, driven directly.</summary>
[Collection(GameCollection.Name)]
public sealed class PoolTests : IDisposable
{
    private readonly GameDriver _driver = TestGame.StartOnMainScreen(options: TestGame.WithScenarioBanks());

    public void Dispose() => _driver.Dispose();

    private SimpleObjectPool WorldPool => _driver.Component<SimpleObjectPool>(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.World));
    private SimpleObjectPool NamePool => _driver.Component<SimpleObjectPool>(ScenePaths.RoundControls.Pool(ScenePaths.RoundControls.Name));

    [Fact]
    public void Returned_objects_come_back_last_in_first_out_and_only_the_missing_one_is_made()
    {
        var pool = WorldPool;
        var shown = Enumerable.Range(0, 3).Select(_ => pool.GetObject()).ToArray();
        foreach (var button in shown) pool.ReturnObject(button);
        Assert.All(shown, b => Assert.False(b.ActiveSelf));
        Assert.All(shown, b => Assert.Same(pool.GameObject, b.Parent));

        // Three buttons wait in the pool and four are asked for. They were returned as 0, 1, 2 and
        // so come out as 2, 1, 0, and the fourth has to be newly made.
        var again = Enumerable.Range(0, 4).Select(_ => pool.GetObject()).ToArray();

        Assert.Equal([shown[2], shown[1], shown[0]], again.Take(3));
        Assert.DoesNotContain(again[3], shown);
        Assert.Same(pool, again[3].GetComponent<PooledObject>()!.pool);
        Assert.All(again, b => Assert.True(b.ActiveSelf && b.Parent is null));
        Assert.NotNull(again[3].GetComponent<AnswerBtns>());
    }

    [Fact]
    public void An_object_from_another_pool_is_destroyed_with_a_warning()
    {
        // Two kinds of stranger: one made by a different pool, and one that no pool made.
        var foreign = NamePool.GetObject();
        var unpooled = _driver.World.CreateObject("Stray");

        WorldPool.ReturnObject(foreign);
        WorldPool.ReturnObject(unpooled);
        var next = WorldPool.GetObject();

        Assert.True(foreign.IsDestroyed);
        Assert.True(unpooled.IsDestroyed);
        // The rejected button must not have been stored, or this next request would hand out a
        // destroyed object.
        Assert.NotSame(foreign, next);
        var warnings = _driver.LogEntries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);
        Assert.Contains($"{foreign.Name} was returned to a pool it wasn't spawned from! Destroying.", warnings);
        Assert.Contains("Stray was returned to a pool it wasn't spawned from! Destroying.", warnings);
    }
}
