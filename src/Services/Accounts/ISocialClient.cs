namespace Kelmoria.Services;

/// <summary>The client of a social service, which wants to know when the game is started.</summary>
public interface ISocialClient
{
    bool IsInitialised { get; }

    /// <param name="done">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShown">Called with false while a screen of the service hides the game, and with true afterwards.</param>
    void Initialise(Action done, Action<bool> gameShown);

    void ReportActivation();
}
