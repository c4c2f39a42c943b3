using System.Globalization;

namespace Kelmoria.Game;

/// <summary>Notes the day on which the game first ran.</summary>
public sealed class ApplicationSetup : Component
{
    public const string InstallDateKey = "install_date";

    public static string NowAsText => Clock.LocalNow.ToString("G", CultureInfo.CurrentCulture);

    protected override void OnCreate()
    {
        if (!Prefs.Has(InstallDateKey)) Prefs.SetString(InstallDateKey, NowAsText);
    }
}
