namespace Kelmoria.Services;

/// <summary>An account on this machine, named after the system's user. It stays signed in from one run to the next.</summary>
public sealed class LocalSignIn(IRecordStore records, IDesktop desktop) : ISignIn
{
    const string AccountFile = "account.json";

    bool logsChanges;

    public string? UserName { get; private set; }

    public void Initialise(bool verbose) => logsChanges = verbose;

    public void SignIn(bool silent, Action<bool> done)
    {
        if (!silent || records.Load<Account>(AccountFile) is { SignedIn: true }) Become(desktop.UserName);
        done(UserName is not null);
    }

    public void SignOut() => Become(null);

    void Become(string? userName)
    {
        UserName = userName;
        records.Save(AccountFile, new Account(userName is not null));
        if (logsChanges) Log.Info(userName is null ? "Signed out." : "Signed in.");
    }

    sealed record Account(bool SignedIn);
}
