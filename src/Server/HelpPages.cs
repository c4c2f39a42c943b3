/*
 * Builds the two help pages as complete HTML strings. Each property calls Page once, when the
 * class is initialised, to wrap its own fragment in the shared document frame. HelpSite then
 * answers every request with that same string, sent as ContentType, so nothing is read from disk
 * or built per request.
 */
namespace Kelmoria.Server;

/// <summary>The privacy policy and the support page, short enough to read in a minute.</summary>
static class HelpPages
{
    public const string ContentType = "text/html; charset=utf-8";

    /// <summary>
    /// These sentences describe what the server and the game do, so a change to what is logged,
    /// kept or sent has to change this text too.
    /// </summary>
    public static string Privacy { get; } = Page("Privacy policy", """
        <p>Kelmoria: Arena keeps what it learns about your play on your own computer. Its analytics, its records of
        consent, sign-in, notifications and shares, and your saved game are files in your profile folder; none of them
        is sent anywhere.</p>
        <p>While you play online, this server sees the nickname you chose, the traffic of the room you are in, and the
        network address you connect from. It needs them to pass your moves to the other players, and it forgets them
        when you leave.</p>
        <p>The server keeps no log beyond its own console, where it notes who joined and left which room. It sells and
        shares nothing, because it stores nothing.</p>
        <p>To remove everything the game knows about you, delete your profile folder (see the support page).</p>
        """);

    public static string Support { get; } = Page("Support", """
        <p><b>Reporting a problem.</b> Tell whoever runs your server what you did, what you expected and what happened
        instead, with the time and, if you can, a screenshot. If you started the game from a terminal, the lines it
        printed there help most.</p>
        <p><b>Where your game is saved.</b> In your profile folder: <code>~/.config/Kelmoria Arena</code> on Linux,
        <code>%APPDATA%\Kelmoria Arena</code> on Windows, or the folder you named with <code>--profile</code>. The saved
        game is <code>preferences.json</code>; the folder <code>records</code> holds what the game noted for you.</p>
        <p><b>Starting over.</b> Close the game and delete the profile folder, or just <code>preferences.json</code> to
        keep the records. The next start is a fresh one.</p>
        """);

    /// <summary>
    /// Title and body go in as they stand, without HTML encoding, so both must already be valid
    /// markup; a literal ampersand would have to be written as an entity. The literal has a single
    /// dollar sign, so a bare brace would open an interpolation; the CSS rule gets its braces from
    /// the holes that insert them as strings.
    /// </summary>
    static string Page(string title, string body) => $"""
        <!DOCTYPE html>
        <html lang="en">
        <head><meta charset="utf-8"><meta name="viewport" content="width=device-width"><title>{title} - Kelmoria: Arena</title>
        <style>body{"{"}font-family:sans-serif;max-width:40em;margin:2em auto;padding:0 1em;line-height:1.5{"}"}</style></head>
        <body>
        <h1>{title}</h1>
        {body}
        </body>
        </html>
        """;
}
