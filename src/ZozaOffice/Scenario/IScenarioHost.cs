using ZozaOffice.Engine;

namespace ZozaOffice.Scenario;

/// <summary>What a scenario drives: headless, or the real window.</summary>
public interface IScenarioHost
{
    Director Director { get; }
    /// <summary>One frame of exactly 1/60 s.</summary>
    void Advance();
    /// <summary>Closes and starts the program again: flush, reload the store from disk, load the scene that was running.</summary>
    void Restart();
    bool CanScreenshot { get; }
    void Screenshot(string path);
}
