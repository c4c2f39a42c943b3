namespace Kelmoria.Desktop.Tests;

/// <summary>Where a returning player finds the menu's offline battle button in a window, from the same menu built without one.</summary>
static class MenuPlaces
{
    const float FaceMargin = 0.1f;

    /// <summary>The middle of the button's label to click, and a point of its face beside the label to see when it is up.</summary>
    public static (Vector2 Label, Vector2 Face) Offline(int width, int height)
    {
        using var player = Player.Start(new PlayerSetup
        {
            ScreenSize = new(width, height),
            Save = save => save.Name("Mira").Launched().Int(Kelmoria.Game.PrivacyPolicy.PrivacyPolicyKey, 1),
        });
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu").Wait(3f);
        var label = player.PlaceOf(Matchmaking.OfflineLabel);
        var button = player.Find(Matchmaking.OfflineLabel);
        var face = player.Run(() => button.FindAbove<Button>()!.Entity.Get<Box>().ScreenRect);

        // X counts rows from the top, the engine from the bottom.
        Vector2 InWindow(Vector2 fromBottom) => new(fromBottom.X, height - fromBottom.Y);
        return (InWindow(label), InWindow(new(face.Min.X + face.Width * FaceMargin, face.Centre.Y)));
    }

    /// <summary>Waits until the menu shows the offline button uncovered, and clicks it.</summary>
    public static void ClickOffline(this GameProcess game, (Vector2 Label, Vector2 Face) offline)
    {
        game.WaitUntilPixel(offline.Face, IsBlue, "the blue offline button");
        game.Click(offline.Label);
    }

    static bool IsBlue((int R, int G, int B) pixel) => pixel is { R: < 120, B: > 180 };
}
