using Stumpvale.Engine;
using Stumpvale.SaveTrial;

// play FOLDER RESOURCES SEED: wins and loses levels on FOLDER until killed, a line "saved KEY VALUE" for each value saved.
// hold FOLDER: takes the folder's instance lock, says "held", then "front" for each request to come to the front.
// fault FOLDER RESOURCES COUNT: starts the game, sets COUNT preferences without waiting for the disk, says "set", and
// ends with an unhandled exception.
switch (args)
{
    case ["play", var folder, var resources, var seed]:
        TrialPlayer.Run(folder, resources, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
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
    case ["fault", var folder, var resources, var count]:
        FaultingGame.Run(folder, resources, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
        return 0;
    default:
        Console.Error.WriteLine("usage: play FOLDER RESOURCES SEED | hold FOLDER | fault FOLDER RESOURCES COUNT");
        return 64;
}
