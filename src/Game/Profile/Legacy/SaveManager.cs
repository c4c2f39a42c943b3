namespace Kelmoria.Game;

/// <summary>An empty component that older scenes carry; <see cref="SaveLoadManager"/> keeps the progress.</summary>
public sealed class SaveManager : Component;
