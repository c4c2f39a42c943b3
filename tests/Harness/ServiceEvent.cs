namespace Kelmoria.Harness;

/// <summary>One event as a service received it, with its values as the game typed them.</summary>
public sealed record ServiceEvent(string Name, IReadOnlyDictionary<string, object> Values)
{
    public object this[string value] => Values[value];

    /// <summary>The name, and the values in brackets when there are any.</summary>
    public override string ToString() =>
        Values.Count == 0 ? Name : $"{Name}({string.Join(", ", Values.Select(pair => FormattableString.Invariant($"{pair.Key}: {pair.Value}")))})";
}
