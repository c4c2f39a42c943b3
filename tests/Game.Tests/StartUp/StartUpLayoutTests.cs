/*
 * Takes the longest texts through splash, consent and menu on several screen sizes, calling
 * AssertFits at each stop to measure what is shown.
 */
namespace Kelmoria.Game.Tests.StartUp;

public sealed class StartUpLayoutTests
{
    const string WidestName = "WWWWWWWW";

    /// <summary>
    /// The test runs once per pair, covering wide, very wide and 4:3 shapes.
    /// </summary>
    public static TheoryData<float, float> Screens => new() { { 960f, 540f }, { 1920f, 1080f }, { 2560f, 1080f }, { 1440f, 1080f } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_start_up_screen_fits_the_screen_with_its_longest_texts(float width, float height)
    {
        using var player = Player.Start(new PlayerSetup
        {
            ScreenSize = new(width, height),
            Save = save => save.Name(WidestName).Coins(999999).Gems(999999).Trophies(TankModel.Vudad, 99999),
        });

        player.Wait(1f);
        AssertFits(player, "the splash");
        // Brings the total to 5.5 s, by which time the splash is over and the prompt is up.
        player.Wait(4.5f).Sees(ConsentPrompt.Heading);
        AssertFits(player, "the consent");
        player.Tap("Accept").Wait(1.5f).Sees(WidestName).Sees("999999");
        AssertFits(player, "the menu");
    }

    static void AssertFits(Player player, string screen) => player.Run(() =>
    {
        Ui.Settle();
        // Inactive entities and those without a box have no visible area to check.
        var shown = Ui.Canvases.SelectMany(canvas => canvas.Entity.Tree()).Where(entity => entity.IsActive && entity.Find<Box>() is not null);
        foreach (var entity in shown)
        {
            if (entity.Find<Label>() is { } label)
            {
                Assert.False(label.Overflows, $"On {screen}, \"{label.Text}\" overflows {entity}.");
                Assert.True(label.FontSize >= Theme.SmallestText, $"On {screen}, \"{label.Text}\" is smaller than the theme allows.");
            }

            var area = entity.Box.ScreenRect;
            // A box that lies fully inside keeps its area when cut to the screen. One of 100 by 20
            // that sticks out by 5 at the side loses 100 and fails; a difference below 1 passes as
            // rounding.
            var inside = area.Intersect(Canvas.PixelRect);
            Assert.True(
                Math.Abs(inside.Width * inside.Height - area.Width * area.Height) < 1f,
                $"On {screen}, {entity} at {area} sticks out of the screen.");
        }
        return 0;
    });
}
