namespace Kelmoria.Engine;

public sealed partial class Animator
{
    readonly HashSet<string> bools = [];
    readonly HashSet<string> triggers = [];

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) bools.Add(name);
        else bools.Remove(name);
    }

    /// <summary>Raises a trigger, which stays up until a transition uses it, it is reset, or the entity is hidden.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggered(string name) => triggers.Contains(name);
}
