namespace Stumpvale.Game.Tests.Looks;

/// <summary>What a walk of the screens does at each screen it stops at: reads what is drawn and notes the faults.</summary>
internal interface IScreenReading : IDisposable
{
    List<string> Faults { get; }

    void Read(string screen);
}
