/*
 * Opens the menu from a prepared save and checks what the player sees there. The text tests start
 * through Player.InMenu, while the podium test sets its own screen size, waits for the menu scene
 * and projects points on each tank through the main camera.
 */
namespace Kelmoria.Game.Tests.StartUp;

public sealed class MenuTests
{
    /// <summary>
    /// Both offsets are added to a tank's position: this one along x in either direction, Lift
    /// along y.
    /// </summary>
    const float HalfLength = 0.8f;
    const float Lift = 0.3f;

    [Fact]
    public void The_menu_shows_the_name_trophies_and_wallet_of_the_player_and_the_version()
    {
        using var player = Player.InMenu(save => save
            .Name("Mira").Coins(123456).Gems(78).Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1)
            .Trophies(TankModel.Vudad, 40).Trophies(TankModel.Deroduv, 2));

        player.Wait(1f);

        // The menu shows the trophies of the tanks added up: 40 and 2 give "42".
        player.Sees("Mira").Sees("123456").Sees("78").Sees("42").Sees("v1.0.0");
        Assert.Contains("MAINMENU:MUSIC", player.Sounds);
    }

    [Fact]
    public void A_name_with_tags_in_it_is_shown_as_it_was_typed()
    {
        const string name = "<color=#FF0000>Mira</color>";
        using var player = Player.InMenu(save => save.Name(name).Int(PrivacyPolicy.PrivacyPolicyKey, 1));

        player.Wait(1f).Sees(name);
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(1440f, 1080f)]
    public void The_three_tanks_stand_on_the_podium_in_view_below_the_top_bar(float width, float height)
    {
        using var player = Player.Start(new PlayerSetup
        {
            ScreenSize = new(width, height),
            Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1),
        }).WaitFor(() => Scenes.ActiveName == MenuScene.Name, 30f, "the menu");

        // Both ends of every tank, a little above the plinth.
        var ends = player.Run(() => Enum.GetValues<TankModel>()
            .Select(model => Scenes.Find(model.ToString())!)
            .SelectMany(tank => new[] { -HalfLength, HalfLength }
                .Select(along => (tank.Name, Camera.Main!.WorldToViewport(tank.Position + new Vector3(along, Lift, 0f)))))
            .ToArray());

        Assert.All(ends, end =>
        {
            var (name, at) = end;
            // The viewport runs from 0 to 1. Depth is checked as well, since a point behind the
            // camera can also project into that range, and the limit of 0.8 keeps the top fifth
            // free for the bar.
            Assert.True(at.Z > 0f && at.X is > 0.02f and < 0.98f && at.Y is > 0.1f and < 0.8f, $"{name} reaches {at}");
        });
    }
}
