namespace Kelmoria.Desktop.Tests;

/// <summary>A component that writes down what the world told it about the window.</summary>
sealed class Witness : Component
{
    public List<string> Story { get; } = [];

    protected override void OnPause(bool paused) => Story.Add(paused ? "paused" : "resumed");

    protected override void OnFocus(bool focused) => Story.Add(focused ? "focused" : "blurred");
}
