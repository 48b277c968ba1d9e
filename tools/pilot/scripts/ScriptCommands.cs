namespace Quarlton.Piloting;

/// <summary>The words of a pilot script. Each public method is a command.</summary>
internal sealed partial class ScriptCommands(Pilot pilot)
{
    public void Wait(double seconds) => pilot.Seconds(seconds);

    public void Reach(string scene) => pilot.Reach(scene);

    /// <summary>Starts a calm round, even from the middle of another.</summary>
    public void Enter(GameSceneType map, GameModeType mode = GameModeType.Standart)
    {
        EntityManager.ResetFightFlags();
        pilot.Enter(map, mode);
    }

    public void Press(Key key) => pilot.Press(key);

    public void Hold(Key key, double seconds) => pilot.Hold(key, seconds);

    public void Down(Key key) => pilot.Down(key);

    public void Up(Key key) => pilot.Up(key);

    public void Type(string text) => pilot.Type(text);

    public void Mouse(float right, float down) => pilot.MoveMouse(right, down);

    public void Wheel(float notches) => pilot.Send(new WheelTurned(notches));

    public void Link(string link) => pilot.HandOver(link);

    /// <summary>Pays coins into the wallet, as often as asked, a frame apart.</summary>
    public void Earn(uint coins, int times = 1)
    {
        for (int i = 0; i < times; i++, pilot.Frames())
        {
            pilot.Do(() => Services.Require<WalletService>().AddCoins(coins));
            Console.WriteLine($"Coins: {Services.Require<WalletService>().CoinsCount}");
        }
    }

    /// <summary>Prints the game's speed: 1 is full, 0 stands still.</summary>
    public void Speed() => Console.WriteLine($"Speed: {Clock.Scale:0.###}");

    public void Logged(string text) => pilot.Await(() => pilot.Log.Contains(text), $"the log line '{text}'");
}
