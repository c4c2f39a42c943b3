namespace Kelmoria.Harness;

public sealed partial class Player
{
    ScriptedPlayer? fighter;

    /// <summary>The player's own scripted play of a battle, through the controls alone.</summary>
    public ScriptedPlayer Fighter => fighter ??= new(this);
}
