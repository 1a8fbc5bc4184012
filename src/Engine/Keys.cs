namespace ZozaOffice.Engine;

/// <summary>The keys the game itself answers (typing goes to the text input instead).</summary>
public enum GameKey { Escape, Pause, Speed1, Speed2, Speed3 }

/// <summary>A behaviour that answers keys while it is active.</summary>
public interface IKeyReceiver
{
    void OnKey(GameKey key);
}
