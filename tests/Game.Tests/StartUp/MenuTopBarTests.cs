/*
 * Opens the menu from a save with known values and checks that they appear as text, with a name
 * that contains markup left unformatted.
 */
namespace Kelmoria.Game.Tests.StartUp;

public sealed class MenuTopBarTests
{
    [Fact]
    public void The_menu_shows_the_name_trophies_and_wallet_of_the_player_and_the_version()
    {
        using var player = Player.InMenu(save => save
            .Name("Mira").Coins(123456).Gems(78).Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1)
            .Trophies(TankModel.Vudad, 40).Trophies(TankModel.Deroduv, 2));

        player.Wait(1f);

        // "42" is stored nowhere in the save: it is the sum of the two tanks' trophies, 40 and 2.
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
}
