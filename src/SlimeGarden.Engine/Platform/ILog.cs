namespace SlimeGarden.Engine.Platform;

/// <summary>The diagnostic log: one line per call.</summary>
public interface ILog
{
    void Info(string line);
    void Error(string line);
}
