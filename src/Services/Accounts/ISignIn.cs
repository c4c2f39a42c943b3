namespace Kelmoria.Services;

/// <summary>The player's game-services account.</summary>
public interface ISignIn
{
    /// <summary>The name on the account, or null while nobody is signed in.</summary>
    string? UserName { get; }

    void Initialise(bool verbose);

    /// <summary>A silent attempt only resumes an account that the player signed in to before.</summary>
    void SignIn(bool silent, Action<bool> done);

    void SignOut();
}
