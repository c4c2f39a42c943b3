namespace Kelmoria.Game;

/// <summary>Keeps its banks loaded for as long as it exists.</summary>
public sealed class AudioBankMounter : Component
{
    public required AudioEventBank[] banks;

    AudioManager? manager;

    protected override void OnFirstFrame()
    {
        manager = AudioManager.Instance;
        foreach (var bank in banks) manager?.LoadEventBank(bank);
    }

    protected override void OnDestroy()
    {
        foreach (var bank in banks) manager.OrNull()?.UnloadEventBank(bank);
    }
}
