using System.Runtime.InteropServices;
using Stumpvale.Engine;
using Stumpvale.Game;

namespace Stumpvale.SaveTrial;

/// <summary>
/// Wins the first Test level on a fresh folder, says "held KEY VALUE" for each value the win changed while they are
/// only in the game's hands, sends itself the signal that very frame, and then closes as the game's host does when
/// the system asks it to: the frames stop, the game is disposed, and the process says "closed" and ends with 0.
/// </summary>
internal static partial class SignalledPlayer
{
    private static readonly string[] Keys = ["TstRoundUp", "TstLvl1"];

    public static void Run(string folder, string resources, int signal, TextWriter report)
    {
        using var signals = CloseSignals.Listen();
        using (var driver = GameDriver.Start(w => StumpvaleGame.Register(w, new GameSettings()), StumpvaleGame.FirstScene,
                   new HeadlessOptions { DataFolder = folder, ResourceFolder = resources, WaitForWrites = false }))
        {
            var sent = false;
            bool Step(int frames)
            {
                for (var frame = 0; frame < frames && !signals.Received; frame++)
                {
                    driver.StepFrames();
                    if (sent || driver.Preference(Keys[0]) == 0) continue;
                    foreach (var key in Keys) report.WriteLine($"held {key} {driver.Preference(key)}");
                    report.Flush();
                    _ = kill(Environment.ProcessId, signal);
                    sent = true;
                    // The runtime hands a signal to its handler on a thread of its own; a play that ended before then
                    // would close without it, and the signal would then meet the default action.
                    SpinWait.SpinUntil(() => signals.Received, TimeSpan.FromSeconds(30));
                }
                return !signals.Received;
            }
            TrialPlayer.PlayToAWin(driver, Step);
        }
        report.WriteLine("closed");
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
