/*
 * Checks how AnalyticsHandler requests the dependency check and configures the analytics service
 * when the answer arrives. The steps have a fixed order: the first frame requests the check, the
 * test completes _service.Check, and _worker.RunAll runs the continuation, which stores the status
 * and configures the service only if it is Available. Logging operations do not wait for any of
 * this and reach the service directly.
 */
using System.Reflection;
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Analytics;

namespace Stumpvale.Game.Tests.Analytics;

/// <summary>The handler on a scene of its own, over a service whose dependency check the test completes and whose worker it runs.</summary>
[Collection(GameCollection.Name)]
public sealed class AnalyticsHandlerTests : IDisposable
{
    private const string SceneName = "AnalyticsHandlerScene";

    private readonly RecordingAnalyticsService _service = new();
    private readonly ManualScheduler _worker = new();
    private readonly GameDriver _driver;

    public AnalyticsHandlerTests()
    {
        _driver = GameDriver.Start(world =>
        {
            world.Services.Register<IAnalyticsService>(_service);
            world.Services.Register(new AnalyticsScheduler(_worker));
            world.Scenes.Register(SceneName, scene => scene.CreateObject("AnalyticsHandler").AddComponent<AnalyticsHandler>());
        }, SceneName);
    }

    private AnalyticsHandler Handler => _driver.Find<AnalyticsHandler>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void The_check_starts_before_the_first_frame_and_its_continuation_configures_the_service_off_the_main_thread()
    {
        Assert.Same(Handler, AnalyticsHandler.Instance);
        // Creating the handler requests nothing yet; the request belongs to the first frame.
        Assert.Equal(0, _service.CheckRequests);

        _driver.StepFrames();
        Assert.Equal(1, _service.CheckRequests);

        // Completed from the main thread, between frames: the continuation must still not come back to it.
        _service.Check.SetResult(DependencyStatus.Available);
        // Completing the check only queues the continuation on _worker. Nothing may happen until
        // RunAll, even though the result is already known.
        Assert.Empty(_service.Calls);

        _worker.RunAll();
        Assert.Equal(2, _service.Calls.Count);
        Assert.Equal(["collection True", "timeout 00:30:00"], _service.Calls);
        Assert.NotEqual(Environment.CurrentManagedThreadId, _service.SettingsThreadId);
        Assert.Equal(DependencyStatus.Available, StatusOf(Handler));
        // Further frames must not ask again: there is one check for the handler's life in this
        // scene.
        _driver.StepSeconds(1f);
        Assert.Equal(1, _service.CheckRequests);
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableDisabled)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(DependencyStatus.UnavailableUpdaterequired)]
    public void Any_other_status_is_stored_and_configures_nothing(DependencyStatus status)
    {
        _driver.StepFrames();

        _service.Check.SetResult(status);

        // The status reaches the handler through the same queued continuation, so it can be read
        // only after RunAll.
        _worker.RunAll();
        Assert.Equal(status, StatusOf(Handler));
        _driver.StepFrames();
        Assert.Empty(_service.Calls);
    }

    [Fact]
    public void While_the_check_never_completes_nothing_is_configured_and_events_still_reach_the_service()
    {
        _driver.StepSeconds(1f);

        Handler.AnalyticsLogin();

        // This is the value the handler holds until a check completes, so as an input to the test
        // above it could not tell a stored status from an untouched one.
        Assert.Equal(DependencyStatus.UnavailableOther, StatusOf(Handler));
        Assert.Equal(["login()"], _service.Calls);
    }

    /// <summary>
    /// The long decimals come from widening a float to a double: 0.4f becomes 0.4000000059604645
    /// and 3.14f becomes 3.140000104904175. Changing the type on the way to the service would
    /// change these texts.
    /// </summary>
    public static TheoryData<string, string> LoggingOperations() => new()
    {
        { nameof(AnalyticsHandler.AnalyticsLogin), "login()" },
        { nameof(AnalyticsHandler.AnalyticsProgress), "progress(percent: double 0.4000000059604645)" },
        { nameof(AnalyticsHandler.AnalyticsScore), "post_score(score: int 42)" },
        { nameof(AnalyticsHandler.AnalyticsGroupJoin), "join_group(group_id: string spoon_welders)" },
        { nameof(AnalyticsHandler.AnalyticsLevelUp), "level_up(level: long 5, character: string mrspoon, hit_accuracy: double 3.140000104904175)" },
    };

    [Theory]
    [MemberData(nameof(LoggingOperations))]
    public void Each_logging_operation_sends_its_fixed_values_every_time_ready_or_not(string operation, string expected)
    {
        // GetMethod finds public methods only and the call passes no arguments, so each listed
        // operation must be public and take no parameters.
        var log = typeof(AnalyticsHandler).GetMethod(operation)!;
        _driver.StepFrames();

        log.Invoke(Handler, null);
        _service.Check.SetResult(DependencyStatus.Available);
        _worker.RunAll();
        // One event logged before the check completed and two configuration calls make three; the
        // event logged next is the fourth.
        Assert.Equal(3, _service.Calls.Count);
        log.Invoke(Handler, null);

        Assert.Equal([expected, "collection True", "timeout 00:30:00", expected], _service.Calls);
    }

    /// <summary>
    /// The field is private and found by its name in a string, so renaming it compiles but fails
    /// here at run time.
    /// </summary>
    private static DependencyStatus StatusOf(AnalyticsHandler handler) =>
        (DependencyStatus)typeof(AnalyticsHandler)
            .GetField("dependencyStatus", BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(handler)!;
}
