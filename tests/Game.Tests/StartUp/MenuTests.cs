namespace Kelmoria.Game.Tests.StartUp;

public sealed class MenuTests
{
    [Fact]
    public void The_menu_shows_the_name_trophies_and_wallet_of_the_player_and_the_version()
    {
        using var player = Player.InMenu(save => save
            .Name("Mira").Coins(123456).Gems(78).Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1)
            .Trophies(TankModel.Vudad, 40).Trophies(TankModel.Deroduv, 2));

        player.Wait(1f);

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

        var seen = player.Run(() => Enum.GetValues<TankModel>()
            .Select(model => Scenes.Find(model.ToString())!)
            .Select(tank => (tank.Name, Camera.Main!.WorldToViewport(tank.Position + Vector3.UnitY * 0.3f)))
            .ToArray());

        Assert.All(seen, tank =>
        {
            var (name, at) = tank;
            Assert.True(at.Z > 0f && at.X is > 0.05f and < 0.95f && at.Y is > 0.1f and < 0.8f, $"{name} is at {at}");
        });
    }
}
