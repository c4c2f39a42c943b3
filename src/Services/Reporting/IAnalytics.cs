namespace Kelmoria.Services;

/// <summary>Takes note of how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>Calls back with null when the client is ready, or else with what it lacks.</summary>
    void Check(Action<string?> done);

    /// <summary>Each value is a string, a long or a double.</summary>
    void Report(string name, params (string Name, object Value)[] values);
}
