namespace Kelmoria.Gallery;

/// <summary>Every screen of the game, in the order in which one player reaches them. A new screen is one more line.</summary>
static class Shots
{
    /// <summary>Long enough for panels to finish sliding and popping in.</summary>
    const float Settle = 1.2f;

    const float Patience = 30f;

    public static readonly Shot[] All =
    [
        new("splash", player => player.Wait(0.5f)),
        new("consent", player => player.WaitFor(() => player.CanSee(ConsentPrompt.Heading), Patience, "the prompt").Wait(Settle)),
        new("menu", player => player.Tap("Accept").WaitFor(() => player.Scene == MenuScene.Name, Patience, "the menu")
            .Wait(Settle)),
    ];
}
