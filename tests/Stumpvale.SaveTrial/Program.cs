using Stumpvale.Engine;
using Stumpvale.SaveTrial;

// play FOLDER RESOURCES SEED: wins and loses levels on FOLDER until killed, a line "saved KEY VALUE" for each value saved.
// win FOLDER RESOURCES SEED PAUSE: wins the highest open level of a quiz, says "won ..." in the middle of saving it, pauses
// PAUSE milliseconds there, says "saved" once the saving is done and waits to be killed.
// store FOLDER KEY VALUE: opens the preference store on FOLDER, says "trouble TROUBLE FILE" and "read VALUE", sets KEY.
// peek FOLDER: reads FOLDER's database through an ordinary read-only SQLite connection, as another program would.
// hold FOLDER: takes the folder's instance lock, says "held", then "front" for each request to come to the front.
// fault FOLDER RESOURCES COUNT: starts the game, sets COUNT preferences without waiting for the disk, says "set", and
// ends with an unhandled exception.
// signal FOLDER RESOURCES NUMBER: wins a level, says "held KEY VALUE" for what it changed, sends itself the signal at
// once and closes as the game does when the system asks, then says "closed".
// random FOLDER RESOURCES SEED PRESSES: presses at random, judging the game every thousand; "done PRESSES" or the fault.
switch (args)
{
    case ["play", var folder, var resources, var seed]:
        TrialPlayer.Run(folder, resources, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
        return 0;
    case ["win", var folder, var resources, var seed, var pause]:
        WinningPlayer.Run(folder, resources, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture),
            TimeSpan.FromMilliseconds(int.Parse(pause, System.Globalization.CultureInfo.InvariantCulture)), Console.Out);
        return 0;
    case ["store", var folder, var key, var value]:
        StoreRun.Save(folder, key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
        return 0;
    case ["peek", var folder]:
        StoreRun.Peek(folder, Console.Out);
        return 0;
    case ["hold", var folder]:
        var attempt = InstanceLock.Take(folder);
        if (attempt.State == LockState.HeldByAnother) { Console.WriteLine("refused"); return 3; }
        using (attempt.Lock)
        using (var requests = FrontRequests.Listen(folder))
        {
            Console.WriteLine("held");
            while (true)
            {
                if (requests?.TakeRequest() == true) Console.WriteLine("front");
                Thread.Sleep(10);
            }
        }
    case ["signal", var folder, var resources, var signal]:
        SignalledPlayer.Run(folder, resources, int.Parse(signal, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
        return 0;
    case ["fault", var folder, var resources, var count]:
        FaultingGame.Run(folder, resources, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
        return 0;
    case ["random", var folder, var resources, var seed, var presses]:
        return RandomPlay.Run(folder, resources, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(presses, System.Globalization.CultureInfo.InvariantCulture), Console.Out) ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: play FOLDER RESOURCES SEED | win FOLDER RESOURCES SEED PAUSE | store FOLDER KEY VALUE | peek FOLDER | hold FOLDER | fault FOLDER RESOURCES COUNT | signal FOLDER RESOURCES NUMBER | random FOLDER RESOURCES SEED PRESSES");
        return 64;
}
