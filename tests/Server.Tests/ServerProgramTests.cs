/*
 * Runs the built server as a separate process and judges it by its exit code, its output lines and
 * the files it leaves in its data folder. Tests that need a live server first wait for the line
 * with "--settings", then read the settings file to learn the address and ports to connect to.
 * They stop it with SIGTERM and expect exit code 0, while the tests of bad setups expect the
 * program to end by itself with code 1.
 */
using System.Net;
using System.Net.Sockets;

namespace Kelmoria.Server.Tests;

// The program is run and signalled as on the servers it is meant for.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ServerProgramTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no key or settings file passes
    /// from one test to another.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kelmoria-server-");

    [Fact]
    public void A_udp_port_in_use_is_refused_in_one_clear_line()
    {
        // Binding to port 0 lets the system pick a free port, which this socket then holds until
        // the test ends.
        using var squatter = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)squatter.Client.LocalEndPoint!).Port;

        using var server = new ServerProgram("--udp-port", $"{port}", "--https-port", "0", "--data", data.FullName);

        // Ended comes before Errors is read, because its last WaitForExit also waits for the
        // redirected output to be read to its end.
        Assert.Equal(1, server.Ended());
        Assert.Equal([$"The UDP port {port} on 127.0.0.1 is in use."], server.Errors);
    }

    [Fact]
    public void The_server_logs_who_joins_and_who_is_master_keeps_its_key_only_for_its_user_and_stops_cleanly_on_sigterm()
    {
        // Port 0 leaves the choice of ports to the system, so the real ones have to be read from
        // the settings file.
        string[] args = ["--udp-port", "0", "--https-port", "0", "--data", data.FullName];
        string settingsFile = Path.Combine(data.FullName, PlayerSettings.FileName);

        using (var first = new ServerProgram(args))
        {
            RealTime.WaitFor(() => first.Says("--settings"), "the server to start");
            var players = PlayerSettings.FromJson(File.ReadAllText(settingsFile))!;
            using (var visitor = new RawClient(new UdpTransport(players.Address, players.UdpPort).Connect()))
            {
                visitor.Enter("lobby", new RoomOptions(Visible: true, Open: true, MaxPlayers: 6, [], []));
                // The log line names client 1 and the nickname "Raw" from RawClient.Nobody. Listen
                // runs between the looks at the log, so the visitor keeps taking in what the
                // server sends.
                RealTime.WaitFor(() => first.Says("Client 1 joined room \"lobby\" as \"Raw\""), "the join in the log", () => visitor.Listen());
                using (var guest = new RawClient(new UdpTransport(players.Address, players.UdpPort).Connect()))
                {
                    guest.Enter("lobby");
                    RealTime.WaitFor(() => first.Says("Client 2 joined room"), "the guest's join", () => guest.Listen());
                    // The visitor hands its role to client 2, the guest, whose number was
                    // confirmed by the log line just awaited.
                    visitor.Say(new SetMaster(2));
                    RealTime.WaitFor(() => first.Says("Client 2 is the master of room \"lobby\""), "the new master in the log",
                        () => { visitor.Listen(); guest.Listen(); });
                }
                // The guest's using block has ended and closed its line, which leaves client 1
                // alone in the room.
                RealTime.WaitFor(() => first.Says("Client 1 is the master of room \"lobby\""), "the role back with the one who stays",
                    () => visitor.Listen());
            }
            // With the visitor disposed as well, the room is empty, and the server has to free it
            // before it is told to stop.
            RealTime.WaitFor(() => first.Says("Room \"lobby\" freed"), "the room to be freed");
            Assert.Equal(0, first.Terminated());
            Assert.Empty(first.Errors);
        }
        // Kept for the comparison after the restart, since the second run is given the same data
        // folder and may write the settings file anew.
        var key = PlayerSettings.FromJson(File.ReadAllText(settingsFile))!.PublicKey;
        var keyMode = File.GetUnixFileMode(Path.Combine(data.FullName, "server-key.pem"));
        // Equality, not a flag test, so a further permission for the group or others fails too.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, keyMode);

        using var second = new ServerProgram(args);
        RealTime.WaitFor(() => second.Says("--settings"), "the server to start again");
        // Players pin this key, so a restart that made a new one would turn them away.
        Assert.Equal(key, PlayerSettings.FromJson(File.ReadAllText(settingsFile))!.PublicKey);
        Assert.Equal(0, second.Terminated());
    }

    [Fact]
    public void Two_players_meet_in_one_room_on_the_server_program_named_by_its_settings_file()
    {
        using var server = new ServerProgram("--udp-port", "0", "--https-port", "0", "--data", data.FullName);
        RealTime.WaitFor(() => server.Says("--settings"), "the server to start");
        var settings = PlayerSettings.FromJson(File.ReadAllText(Path.Combine(data.FullName, PlayerSettings.FileName)))!;
        using var anna = new OnlinePlayer("Anna", settings);
        using var boris = new OnlinePlayer("Boris", settings);
        // Both worlds have to be stepped while waiting, since each client moves only in its own
        // frames.
        void Both()
        {
            anna.Frame();
            boris.Frame();
        }

        RealTime.WaitFor(() => anna.Run(() => Net.IsReady) && boris.Run(() => Net.IsReady), "both to connect", Both);
        anna.Run(() => Net.CreateRoom("arena", new(Visible: true, Open: true, MaxPlayers: 6, Properties: new() { ["level"] = 1 }, Listed: ["level"])));
        RealTime.WaitFor(() => anna.Run(() => Net.InRoom), "Anna's room", Both);
        // Boris asks for a level and a size, not a name, so he finds the arena by its listed
        // property level = 1 and its limit of 6.
        boris.Run(() => Net.JoinRandomRoom(new() { ["level"] = 1 }, 6));
        // Joining shows on two lines at different moments, so the wait covers Boris being inside
        // and Anna having heard of it.
        RealTime.WaitFor(() => boris.Run(() => Net.InRoom) && anna.Heard.Count > 0, "Boris to join", Both);

        Assert.Equal(["Anna", "Boris"], boris.Run(() => Net.Players.Select(player => player.Nickname).ToArray()));
        // Both players are still connected here, so this also shows that open connections do not
        // keep the server from stopping with code 0.
        Assert.Equal(0, server.Terminated());
    }

    [Fact]
    public void An_unreadable_key_file_is_refused_in_one_clear_line()
    {
        string keyFile = Path.Combine(data.FullName, "server-key.pem");
        File.WriteAllText(keyFile, "not a key");

        using var server = new ServerProgram("--udp-port", "0", "--https-port", "0", "--data", data.FullName);

        Assert.Equal(1, server.Ended());
        Assert.StartsWith($"The key file {keyFile} cannot be used", Assert.Single(server.Errors));
    }

    /// <summary>
    /// Runs after the test method, whose using declarations have by then killed any server still
    /// running on this folder.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);
}
