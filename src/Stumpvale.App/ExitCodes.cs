/*
 * Gives the process exit codes returned by the top-level program and GameApp.Run.
 */
namespace Stumpvale.App;

internal static class ExitCodes
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int NoDisplay = 2;
    public const int AlreadyRunning = 3;
    public const int Usage = 64;
}
