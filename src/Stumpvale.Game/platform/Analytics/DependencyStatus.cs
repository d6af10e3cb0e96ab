/*
 * Carries the result of CheckAndFixDependenciesAsync; LocalAnalyticsService returns only Available
 * or UnavailableOther.
 */
namespace Stumpvale.Game.Platform.Analytics;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}
