/*
 * Checks the bots' name list and what NPCManager derives for a bot from its tank, level and
 * resource name. The first test reads the shipped names through LineReader; the others spawn an
 * NPCManager inside a started player and ask it directly.
 */
namespace Kelmoria.Game.Tests.Match;

public sealed class BotIdentityTests
{
    [Fact]
    public void The_bot_names_are_at_least_150_invented_names_of_up_to_eight_letters_one_a_line()
    {
        string text = DataFile.Text(LineReader.BotNamesFile);
        var names = LineReader.Split(text);

        Assert.True(names.Count >= 150, $"only {names.Count} names");
        // Split cuts on line feeds alone, so a carriage return would stay on the end of a name.
        Assert.DoesNotContain('\r', text);
        // An empty entry fails too, so the names may not end in a line feed, which Split turns
        // into a last "".
        Assert.All(names, name => Assert.Matches("^[A-Za-z]{1,8}$", name));
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [InlineData("Vudad", 1, 700, 130)]
    [InlineData("Vudad", 7, 700, 130)]
    [InlineData("DeroduvBot", 1, 610, 71)]
    [InlineData("RazaradBot", 1, 1006, 234)]
    public void A_bot_gets_its_health_and_power_from_its_tank_and_level(string tank, int level, int health, int power)
    {
        using var player = Managers.Start();
        var (gotHealth, gotPower) = player.Run(() =>
        {
            var bots = new Entity("Bots", new NPCManager { aiPlayers = false }).Spawn().Get<NPCManager>();
            return (bots.GetAiPlayerHealth(tank, level), bots.GetAIPlayerPower(tank, level));
        });

        Assert.Equal((health, power), (gotHealth, gotPower));
    }

    [Fact]
    public void A_name_longer_than_eight_keeps_its_first_eight_and_lines_split_on_line_feeds_alone()
    {
        Assert.Equal(["Alderbrook", "Ka\r", ""], LineReader.Split("Alderbrook\nKa\r\n"));

        using var player = Managers.Start();
        var names = player.Run(() =>
        {
            var bots = new Entity("Bots", new NPCManager { aiPlayers = false }).Spawn().Get<NPCManager>();
            // The list is static, so it is emptied first to leave one name to draw: ten letters,
            // of which "Alderbro" remains.
            LineReader.botNameList.Clear();
            LineReader.botNameList.Add("Alderbrook");
            return new[] { bots.GetUniqueAIPlayerName(), bots.GetCharacterName("NetPrefabs/Vudad"), bots.GetCharacterName("Deroduv") };
        });

        Assert.Equal(["Alderbro", "Vudad", "Deroduv"], names);
    }
}
