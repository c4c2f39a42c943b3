namespace Kelmoria.Harness;

public sealed partial class Player
{
    /// <summary>The texts of the labels that can be seen now, from back to front.</summary>
    public IReadOnlyList<string> ShownTexts => Run(() => Sight.ShownLabels().Select(label => label.ShownText).ToArray());

    /// <summary>The scene that is running.</summary>
    public string Scene => Run(() => Scenes.ActiveName);

    /// <summary>Whether a label that can be seen shows this text, or a text that contains it.</summary>
    public bool CanSee(string text) => ShownTexts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Fails unless a label that can be seen shows the text.</summary>
    public Player Sees(string text)
    {
        if (!CanSee(text)) throw new PlayerCannotException($"\"{text}\" is not shown. Shown are: {Listing()}");
        return this;
    }

    public Player DoesNotSee(string text)
    {
        if (CanSee(text)) throw new PlayerCannotException($"\"{text}\" is shown, though it should not be. Shown are: {Listing()}");
        return this;
    }

    /// <summary>The shown label or entity of that text or name, which must be there; for looking at it more closely.</summary>
    public Entity Find(string name) => Run(() => Sight.Named(name).FirstOrDefault())
        ?? throw new PlayerCannotException($"Cannot see \"{name}\": {Run(() => Sight.WhyNot(name))}.");

    /// <summary>The first component of that kind on an active entity of the running scenes.</summary>
    public T? Find<T>() where T : class => Run(Scenes.Find<T>);

    string Listing() => string.Join(", ", ShownTexts.Select(text => $"\"{text}\""));
}
